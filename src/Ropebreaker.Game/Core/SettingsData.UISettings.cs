/*
 * Groups the level captions with their defaults; in a new instance textStyles is null and
 * includeCurrentLevel is false.
 */
using Ropebreaker.Game.UI;

namespace Ropebreaker.Game.Core;

public sealed partial class SettingsData
{
    public sealed class UISettings
    {
        public TextSettingsData? textStyles;

        public string levelText = "LEVEL";

        public bool includeCurrentLevel;

        public string levelCompletedText = "COMPLETED!";

        public string levelFailedText = "FAILED!";
    }
}
