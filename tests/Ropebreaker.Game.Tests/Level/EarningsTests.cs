using Ropebreaker.Game.Core;
using Ropebreaker.Game.Level;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Level;

/// <summary>
/// What a level pays, seen on the end panel's coin label and in the save file. Until the boss keeps its own
/// count, the test sets the manager's count of torn-off parts that the earnings read. Nothing else draws random
/// numbers before the earnings, so each seed's first two draws decide them.
/// </summary>
public sealed class EarningsTests
{
    [Theory]
    [InlineData(1, 0, 151)]   // draws 3, then 1: 3 is far too little and is replaced by 151
    [InlineData(8, 47, 150)]  // a first draw of 9 gives exactly 150, which stands
    [InlineData(1, 47, 151)]  // 3 + 141 falls short and is replaced
    [InlineData(15, 48, 150)] // 6 + 144 stands
    [InlineData(5, 48, 153)]  // 4 + 144 falls short; the fresh draw 3 gives 153
    [InlineData(14, 50, 151)] // 1 + 150: from 50 parts on nothing is replaced
    [InlineData(4, 60, 188)]  // 8 + 180
    public void A_level_pays_a_small_draw_plus_three_coins_a_part_and_never_less_than_150(int seed, int destroyed, int earnings)
    {
        using var game = GameBoot.IntoGame(new HeadlessOptions { Seed = seed });
        var manager = GameManager.instance;
        manager.destroyedParts = destroyed;
        SA.StartGame(true);

        manager.EndButton();
        game.StepSeconds(0.6f);

        Assert.Equal(earnings.ToString(System.Globalization.CultureInfo.InvariantCulture), manager.endMoneyText.Text);
        Assert.Equal(earnings, game.SavedCoins());
    }
}
