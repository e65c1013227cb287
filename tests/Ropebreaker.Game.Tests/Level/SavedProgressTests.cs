using System.Globalization;
using Ropebreaker.Game.Core;
using Ropebreaker.Game.Level;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Level;

/// <summary>What the player has earned is still there in the next level and after the game is started again.</summary>
public sealed class SavedProgressTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ropebreaker-progress-").FullName;

    [Fact]
    public void Coins_earned_in_a_level_carry_into_the_next_level_and_survive_a_reboot()
    {
        int total;
        using (var game = GameBoot.IntoGame(new HeadlessOptions { DataDirectory = folder }))
        {
            var first = WinLevel(game, partsTorn: 60);
            game.Click("Next Button");
            Assert.True(game.StepUntil(() => GameManager.instance != first.Manager, maxSeconds: 3f), "the next level never loaded");
            game.Step();
            Assert.Equal(first.Coins.ToString(CultureInfo.InvariantCulture), GameManager.instance.moneyText.Text);

            total = WinLevel(game, partsTorn: 70).Coins;
            Assert.InRange(total, first.Coins + 211, first.Coins + 219);
            Assert.Equal(total, game.SavedCoins());
        }

        using (GameBoot.IntoGame(new HeadlessOptions { DataDirectory = folder }))
        {
            Assert.Equal(total.ToString(CultureInfo.InvariantCulture), GameManager.instance.moneyText.Text);
            Assert.Equal(total, GameManager.instance.currentMoney);
            Assert.Equal(2, SA.SaveData!.level);
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>Starts the level, tears off that many parts and waits for the win panel's count-up to end.</summary>
    private static (GameManager Manager, int Coins) WinLevel(HeadlessGame game, int partsTorn)
    {
        var manager = GameManager.instance;

        // The scene fades in from black before its buttons can be reached.
        game.StepSeconds(GameBoot.FadeInSeconds);
        game.Click("Start Button");
        BossScript.Instance.destroyed = partsTorn;
        manager.FinishGame();
        Assert.True(game.StepUntil(() => game.VisiblePanels() == "win coins", maxSeconds: 4f), "no win panel: " + game.VisiblePanels());
        game.StepSeconds(1f);
        return (manager, manager.currentMoney);
    }
}
