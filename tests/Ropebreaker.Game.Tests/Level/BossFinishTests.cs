/*
 * Tears parts off a booted boss one by one and looks at the boss, the rope and the save around the
 * moment of winning. The test class is constructed anew per test, so the boot, the lookup of the
 * boss and the start of the level run in that order before a test body. Half of 20 parts gives a
 * target of 10, and the win comes five earlier, at part 5.
 */
using Ropebreaker.Game.Core;
using Ropebreaker.Game.Level;
using Ropebreaker.Game.Rig;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Level;

/// <summary>
/// The finish of a boss of 20 parts at 50 percent: the fifth torn-off part tears off the other fifteen and wins the
/// level, which pays and advances once however often the finish comes again.
/// </summary>
public sealed class BossFinishTests : IDisposable
{
    private readonly HeadlessGame game = BossFixture.Boot(20, 50);
    private readonly BossScript boss = BossScript.Instance;

    public BossFinishTests() => SA.StartGame(true);

    [Fact]
    public void The_rest_is_torn_off_at_the_threshold_and_not_before()
    {
        // Tearing a part off takes it out of the boss's own list, so a copy keeps the indexes
        // below fixed.
        var parts = boss.myParts.ToList();
        for (var i = 0; i < 4; i++)
        {
            BossFixture.TearOff(parts[i]);
        }

        Assert.Equal(4, boss.destroyed);
        Assert.False(GameManager.instance.gameFinished);
        Assert.All(parts.Skip(4), p => Assert.False(p.activated || p.fractureBody.IsLoose));

        BossFixture.TearOff(parts[4]);

        Assert.Equal(20, boss.destroyed);
        Assert.All(parts, p => Assert.True(p.activated && p.fractureBody.IsLoose));
        Assert.False(boss.unyielding.Hold);
        Assert.False(HookScript.Instance.ropeCollider.Enabled);
        game.StepSeconds(0.5f);
        Assert.Equal("%100.0", GameManager.instance.percentageText.Text);
    }

    [Fact]
    public void The_level_is_finished_once()
    {
        var parts = boss.myParts.ToList();
        for (var i = 0; i < 5; i++)
        {
            BossFixture.TearOff(parts[i]);
        }

        // Read after the win has paid, so any later change would be a second payment.
        var coins = game.SavedCoins();
        BossFixture.TearOff(parts[5]);
        boss.ActivateAllParts();
        game.StepSeconds(4f);

        Assert.Equal(coins, game.SavedCoins());
        Assert.Equal(1, SA.SaveData!.level);
        Assert.Equal(20, boss.destroyed);
        Assert.StartsWith("win", game.VisiblePanels(), StringComparison.Ordinal);
    }

    public void Dispose() => game.Dispose();
}
