using System.Numerics;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.UI;

public sealed partial class TextSettingsData
{
    /// <summary>One style: its font and its effects, with the effects' distances for a 36-point text.</summary>
    public sealed class TextSettings
    {
        public FontSettings? fontSettings;

        public bool outline;

        public Vector2 outlineEffectDistance = new(2f, 2f);

        public Color outlineEffectColor = new(0f, 0f, 0f, 1f);

        public bool shadow;

        public Vector2 shadowEffectDistance = new(0f, -5f);

        public Color shadowEffectColor = new(0f, 0f, 0f, 1f);
    }
}
