using Ropebreaker.Platform;

namespace Ropebreaker.Game.Content;

/// <summary>The colours the scenes are authored with.</summary>
internal static class Palette
{
    public static readonly Color Night = Color.FromBytes(24, 28, 48);
    public static readonly Color Rope = Color.FromBytes(255, 196, 64);
    public static readonly Color BarTrack = Color.FromBytes(58, 64, 96);
    public static readonly Color Button = Color.FromBytes(255, 140, 48);
    public static readonly Color QuietButton = Color.FromBytes(72, 84, 128, 230);
    public static readonly Color Dim = Color.FromBytes(0, 0, 0, 160);
    public static readonly Color Coin = Color.FromBytes(255, 212, 64);
    public static readonly Color Text = Color.White;
    public static readonly Color Sky = Color.FromBytes(128, 186, 235);
    public static readonly Color Ground = Color.FromBytes(96, 156, 84);
}
