using Ropebreaker.Game.Core;
using Ropebreaker.Game.Level;

namespace Ropebreaker.Game.Tests.Level;

/// <summary>How many parts a boss asks for, and the torn-off part that wins the level.</summary>
public sealed class BossCountTests
{
    [Theory]
    [InlineData(20, 50, 10, 10, 5)]
    [InlineData(30, 55, 14, 16, 11)]
    [InlineData(37, 75, 10, 27, 22)]
    [InlineData(40, 100, 0, 40, 35)]
    [InlineData(8, 65, 3, 5, 1)] // a target of five or less: the first counted part wins
    [InlineData(1, 75, 1, 0, 1)]
    public void The_level_is_won_five_parts_before_the_target(int parts, int percentage, int needed, int target, int winningPart)
    {
        using var game = BossFixture.Boot(parts, percentage);
        SA.StartGame(true);
        var boss = BossScript.Instance;
        Assert.Equal(parts, boss.totalCount);
        Assert.Equal(needed, boss.needed);
        Assert.Equal(target, boss.DestroyTarget);

        var counted = 0;
        while (!GameManager.instance.gameFinished)
        {
            BossFixture.TearOff(boss.myParts[0]);
            counted++;
        }

        Assert.Equal(winningPart, counted);
        Assert.Equal(parts, boss.destroyed);
        Assert.True(game.StepUntil(() => game.VisiblePanels().StartsWith("win", StringComparison.Ordinal), maxSeconds: 4f));
        Assert.Equal("%100.0", GameManager.instance.percentageText.Text);
        Assert.Equal(1, SA.SaveData!.level);
    }
}
