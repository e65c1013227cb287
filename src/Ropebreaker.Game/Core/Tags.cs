namespace Ropebreaker.Game.Core;

/// <summary>The scene tags that tell the hook and the boss parts what they touched.</summary>
public static class Tags
{
    public const string BossPart = "BossPart";
    public const string Ground = "Ground";
    public const string Building = "Building";
    public const string Car = "Car";
}
