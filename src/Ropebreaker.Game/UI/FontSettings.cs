using Ropebreaker.Platform;

namespace Ropebreaker.Game.UI;

/// <summary>A font of the style asset and the factor applied to every design size that uses it.</summary>
public sealed class FontSettings
{
    public Font? font;

    public float fontScaleSize = 1f;
}
