namespace Ropebreaker.Testing;

/// <summary>One level of a soak as the player left it, and the objects alive once the next level's menu showed.</summary>
/// <param name="Play">Levels played so far in the session, this one included.</param>
/// <param name="Level">The level's number as its caption shows it.</param>
/// <param name="Mode">The scene switch the level was played with, or null.</param>
/// <param name="Outcome">How the level ended.</param>
/// <param name="Coins">The coins held once it ended.</param>
/// <param name="Census">The objects alive in the menu that followed.</param>
/// <param name="NextTemplate">The number of the level template that menu stands on.</param>
public readonly record struct SoakLevel(int Play, int Level, string? Mode, SoakOutcome Outcome, int Coins, SceneCensus Census, int NextTemplate);
