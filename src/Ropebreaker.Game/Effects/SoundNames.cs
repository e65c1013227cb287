namespace Ropebreaker.Game.Effects;

/// <summary>The names the game plays its sounds by, each at the moment a player expects it.</summary>
public static class SoundNames
{
    /// <summary>The hook head sets off.</summary>
    public const string Throw = "throw";

    /// <summary>The hook sticks to a boss part.</summary>
    public const string Stick = "stick";

    /// <summary>A part is torn off the boss.</summary>
    public const string Tear = "tear";

    public const string Win = "win";

    public const string Lose = "lose";

    /// <summary>A button is clicked.</summary>
    public const string Button = "button";
}
