namespace Ropebreaker.Benchmarks.Game;

/// <summary>Which play of a level a pulling benchmark measures.</summary>
public enum LevelPlay
{
    /// <summary>The first pull after boot: every pool, table and list of the engine still grows.</summary>
    First,

    /// <summary>The level played again in the same process, as steady play finds the engine.</summary>
    Again,
}
