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
    public static readonly Color CoinFace = Color.FromBytes(240, 170, 32);
    public static readonly Color Text = Color.White;
    public static readonly Color Sky = Color.FromBytes(128, 186, 235);
    public static readonly Color Ground = Color.FromBytes(96, 156, 84);

    // The interface over the world: dark frames and outlines keep light text readable against sky and ground.
    public static readonly Color Frame = Color.FromBytes(22, 26, 46, 220);
    public static readonly Color Outline = Color.FromBytes(20, 22, 40, 230);
    public static readonly Color Progress = Color.FromBytes(120, 226, 92);
    public static readonly Color Card = Color.FromBytes(44, 52, 92, 245);
    public static readonly Color CardInset = Color.FromBytes(28, 34, 64);
    public static readonly Color Win = Color.FromBytes(255, 214, 72);
    public static readonly Color Lose = Color.FromBytes(255, 104, 96);
    public static readonly Color Prompt = Color.FromBytes(200, 40, 84);
    public static readonly Color Retry = Color.FromBytes(92, 168, 255);
    public static readonly Color RopeUpgrade = Color.FromBytes(56, 150, 232);
    public static readonly Color PullUpgrade = Color.FromBytes(232, 78, 112);

    // Greys an upgrade out while the coins do not cover it.
    public static readonly Color Unavailable = Color.FromBytes(70, 74, 92, 150);

    // A settings switch that is on; dark enough for its white caption.
    public static readonly Color SwitchOn = Color.FromBytes(36, 132, 76);
}
