using Ropebreaker.Game.Core;
using Ropebreaker.Game.Level;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Level;

/// <summary>
/// What a level pays, seen on the end panel's coin label and in the save file. The test sets the boss's count of
/// torn-off parts that the earnings read. Once the boss's parts have drawn their burst delays at start, nothing else
/// draws random numbers before the earnings, so each seed's next two draws decide them.
/// </summary>
public sealed class EarningsTests
{
    [Theory]
    [InlineData(5, 0, 151)]   // draws 4, then 1: 4 is far too little and is replaced by 151
    [InlineData(17, 47, 150)] // a first draw of 9 gives exactly 150, which stands
    [InlineData(5, 47, 151)]  // 4 + 141 falls short and is replaced
    [InlineData(7, 48, 150)]  // 6 + 144 stands
    [InlineData(21, 48, 153)] // 4 + 144 falls short; the fresh draw 3 gives 153
    [InlineData(6, 50, 151)]  // 1 + 150: from 50 parts on nothing is replaced
    [InlineData(1, 60, 188)]  // 8 + 180
    public void A_level_pays_a_small_draw_plus_three_coins_a_part_and_never_less_than_150(int seed, int destroyed, int earnings)
    {
        using var game = GameBoot.IntoGame(new HeadlessOptions { Seed = seed });
        var manager = GameManager.instance;
        BossScript.Instance.destroyed = destroyed;
        SA.StartGame(true);

        manager.EndButton();
        game.StepSeconds(0.6f);

        Assert.Equal(earnings.ToString(System.Globalization.CultureInfo.InvariantCulture), manager.endMoneyText.Text);
        Assert.Equal(earnings, game.SavedCoins());
    }
}
