/*
 * Lets callers of Show pick a text's colour by key, resolved through table rows.
 */
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Effects;

public sealed partial class DamageIndicator
{
    /// <summary>
    /// A value added here needs a row too, or start logs an error.
    /// </summary>
    public enum ColorType
    {
        White = 0,
        Red = 1,
        Orange = 2,
        Yellow = 3,
        Green = 4,
        Blue = 5,
        Purple = 6,
    }

    /// <summary>A row of the colour table.</summary>
    public sealed class ColorClass
    {
        public ColorType colorType;

        public Color color = Color.White;
    }
}
