using Ropebreaker.Game.Core;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Level;

/// <summary>
/// A level template's difficulty: raised in tiers with the saved level, then handed to the template's boss while
/// the template is created, before the boss and its parts start.
/// </summary>
public sealed class LevelController : Component
{
    private const int Tiers = 4;
    private const int LevelsPerTier = 5;
    private const float OffsetStep = 0.1f;

    // A share above the whole boss would put the finish beyond the parts it has, and the level could never be won.
    private const int WholeBoss = 100;

    /// <summary>How far a part is dragged before it breaks loose, in world units.</summary>
    public float offset = 0.25f;

    /// <summary>Share in percent of the boss's parts that the level asks for.</summary>
    public int percentage = 50;

    /// <summary>Step of <see cref="percentage"/> per tier, times the tier's number.</summary>
    public int percentageMultiplier = 5;
    public BossScript boss = null!;

    protected override void OnCreate()
    {
        RaiseDifficulty(SA.GetLevel());
        boss.offset = offset;
        boss.percentage = percentage;
    }

    // Tier k is reached above saved level 5k. The share rises only together with the offset, and is tested
    // before it rises.
    private void RaiseDifficulty(int savedLevel)
    {
        for (var k = 1; k <= Tiers && savedLevel > k * LevelsPerTier; k++)
        {
            if (offset < 1f)
            {
                offset += OffsetStep;
                if (percentage < WholeBoss)
                {
                    percentage += k * percentageMultiplier;
                }
            }
        }

        percentage = Math.Min(percentage, WholeBoss);
    }
}
