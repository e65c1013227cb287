/*
 * Groups the loading options with their defaults: saving on, direct loading and a black style;
 * SA.Save checks loadSaveData on each call and returns without writing when it is false.
 */
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Core;

public sealed partial class SettingsData
{
    public sealed class LoadSettings
    {
        /// <summary>False: the save file is never read or written.</summary>
        public bool loadSaveData = true;

        public LoadingType loadingType = LoadingType.directly;

        public LoadingStyle loadingStyle = LoadingStyle.black;

        public Color loadingColor = new(0f, 0f, 0f, 1f);

        public enum LoadingType
        {
            directly = 0,
            async = 1,
        }

        public enum LoadingStyle
        {
            black = 0,
            loadingScreen = 1,
        }
    }
}
