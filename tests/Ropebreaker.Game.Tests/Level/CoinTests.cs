/*
 * Ends a level through the finish or the end button and follows the payment into the money field,
 * the save file and the labels. The constructor prepares the inputs of the earnings before the
 * level starts: 100 coins owned and 51 parts counted. The payment is then 7 + 3 x 51 = 160, which
 * makes 260. Both ways of ending go through one helper, so the tests can combine them freely.
 */
using System.Globalization;
using Ropebreaker.Game.Core;
using Ropebreaker.Game.Level;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Level;

/// <summary>
/// Paying the earnings: the save file holds the new total as soon as it is earned, the end labels count up to it.
/// A player with 100 coins and 51 torn-off parts earns 160 with seed 4 (its first draw is 7).
/// </summary>
public sealed class CoinTests : IDisposable
{
    /// <summary>
    /// The seed fixes the random draw in the earnings; another seed would change the 160 and the
    /// totals expected below.
    /// </summary>
    private readonly HeadlessGame game = GameBoot.IntoGame(new HeadlessOptions { Seed = 4 });
    private readonly GameManager manager = GameManager.instance;

    public CoinTests()
    {
        manager.currentMoney = 100;
        BossScript.Instance.destroyed = 51;
        SA.StartGame(true);
    }

    public enum Ending
    {
        Finish,
        EndButton,
    }

    [Theory]
    [InlineData(Ending.Finish, false, "win")]
    [InlineData(Ending.Finish, true, "win")]
    [InlineData(Ending.EndButton, false, "lose")]
    [InlineData(Ending.EndButton, true, "lose")]
    public void Earning_160_saves_260_at_once_and_the_end_panel_counts_up_to_260_in_half_a_second(
        Ending ending, bool countUpMode, string panel)
    {
        manager.activateMoneyLerp = countUpMode;

        End(ending);

        Assert.Equal(260, game.SavedCoins());
        Assert.True(game.StepUntil(() => game.VisiblePanels().StartsWith(panel, StringComparison.Ordinal), maxSeconds: 4f));
        var label = panel == "win" ? manager.endMoneyWinText : manager.endMoneyText;
        // The count takes half a second, and one further frame keeps rounding of the summed frame
        // times from leaving the label just short of 260.
        game.StepSeconds(0.5f);
        game.Step();
        Assert.Equal("260", label.Text);
        Assert.Equal("260", manager.moneyText.Text);
        Assert.True(label.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_lose_panel_counts_through_whole_numbers_between_the_old_and_the_new_total()
    {
        End(Ending.EndButton);
        Assert.Equal("100", manager.endMoneyText.Text);

        game.StepSeconds(0.25f);
        var halfway = int.Parse(manager.endMoneyText.Text, CultureInfo.InvariantCulture);

        // Both ends are left out, so a label still at 100 or already at 260 fails. The parse above
        // also fails on a label with a fraction.
        Assert.InRange(halfway, 101, 259);
    }

    [Theory]
    [InlineData(Ending.Finish, Ending.Finish)]
    [InlineData(Ending.Finish, Ending.EndButton)]
    [InlineData(Ending.EndButton, Ending.Finish)]
    [InlineData(Ending.EndButton, Ending.EndButton)]
    public void A_level_ends_and_pays_once(Ending first, Ending second)
    {
        End(first);
        End(second);
        // Long enough for a win panel, which may take up to 4 seconds to show, and its half-second
        // count, so a late second payment would be seen.
        game.StepSeconds(4.5f);

        Assert.Equal(260, manager.currentMoney);
        Assert.Equal(260, game.SavedCoins());
        Assert.Equal("260", manager.moneyText.Text);
    }

    [Fact]
    public void The_end_button_pays_and_shows_the_lose_panel()
    {
        game.StepSeconds(0.5f);
        game.Click("End Button");

        Assert.Equal("lose coins", game.VisiblePanels());
        Assert.False(SA.IsGame);
        Assert.Equal(260, game.SavedCoins());
    }

    [Fact]
    public void The_end_button_outside_a_running_level_does_nothing()
    {
        // Ends the running level without a payment, so the button is pressed while no level is
        // being played.
        SA.EndGame(false, 0f, false, false);
        var panels = game.VisiblePanels();

        manager.EndButton();
        game.StepSeconds(1f);

        Assert.False(manager.gameFinished);
        Assert.Equal(100, manager.currentMoney);
        Assert.Equal(panels, game.VisiblePanels());
    }

    public void Dispose() => game.Dispose();

    private void End(Ending ending)
    {
        if (ending == Ending.Finish)
        {
            manager.FinishGame();
        }
        else
        {
            manager.EndButton();
        }
    }
}
