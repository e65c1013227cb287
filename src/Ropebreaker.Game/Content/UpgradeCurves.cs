using Ropebreaker.Platform;

namespace Ropebreaker.Game.Content;

/// <summary>
/// Prices and values of the two upgrades by level, LVL 1 first. A won level pays three coins a torn-off part, from
/// about 360 for the first boss to about 1,050 for the last: the first upgrade is in reach after the first level,
/// then about one a level through the twelve bosses and one every two or three levels after that. Each level is
/// worth having: the rope grows by 2 to 4 m (a tenth to a fifth more reach) and the pull by a tenth to a fifth
/// (parts tear loose that much sooner).
/// </summary>
internal static class UpgradeCurves
{
    /// <summary>Levels of each upgrade, LVL 1 to LVL 10; the last one reads "MAX".</summary>
    public const int LevelCount = 10;

    /// <summary>The level each upgrade starts at in a new save record.</summary>
    public const int StartLevel = 0;

    /// <summary>Price of the next level, by the current one; both upgrades cost the same.</summary>
    private static readonly float[] Prices = [250, 350, 450, 550, 650, 750, 900, 1050, 1200];

    /// <summary>
    /// Rope values: the allowance is the manager's base of 10 m plus the value plus 1 m (4 m at the last level), so
    /// the player's rope reads 10, 12, 14, 16, 18, 21, 24, 27, 30 and 34 m.
    /// </summary>
    private static readonly float[] RopeValues = [-1, 1, 3, 5, 7, 10, 13, 16, 19, 20];

    /// <summary>Pull values: the pull strength is the value plus 3, so 5, 6, 7, 8, 9, 10, 12, 14, 16 and 18.</summary>
    private static readonly float[] PullValues = [2, 3, 4, 5, 6, 7, 9, 11, 13, 15];

    /// <summary>The price curve; its last key's time is the level limit, so it carries one key past the prices.</summary>
    public static Curve Price()
    {
        var curve = ByLevel(Prices);
        curve.AddKey(LevelCount, Prices[^1]);
        return curve;
    }

    public static Curve RopeValue() => ByLevel(RopeValues);

    public static Curve PullValue() => ByLevel(PullValues);

    private static Curve ByLevel(float[] values)
    {
        var curve = new Curve();
        for (var level = 0; level < values.Length; level++)
        {
            curve.AddKey(level, values[level]);
        }

        return curve;
    }
}
