namespace Ropebreaker.Testing;

/// <summary>How a level played by the <see cref="ScriptedPlayer"/> went.</summary>
/// <param name="Won">The win panel showed within the time allowed.</param>
/// <param name="Seconds">Game time from the start tap to the win panel, or to the time-out.</param>
/// <param name="PartsTorn">Boss parts torn off when the level ended (all of them on a win) or the time ran out.</param>
/// <param name="PartsTotal">Parts the boss was built of.</param>
/// <param name="Throws">Flights of the hook the player steered.</param>
public readonly record struct PlayResult(bool Won, float Seconds, int PartsTorn, int PartsTotal, int Throws);
