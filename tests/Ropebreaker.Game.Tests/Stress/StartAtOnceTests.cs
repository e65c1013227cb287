using Ropebreaker.Game.Level;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Stress;

/// <summary>The switch that starts the level without the start button, found stuck on its menu by the soak.</summary>
public sealed class StartAtOnceTests
{
    [Fact]
    public void A_level_started_without_the_start_button_shows_its_game_panel_and_can_be_played_to_the_win()
    {
        using var game = GameBoot.IntoGame(new HeadlessOptions { Seed = 3, SceneSwitches = [nameof(GameManager.deactivateTapToStart)] });

        Assert.Equal("game level coins", game.VisiblePanels());
        Assert.True(new ScriptedPlayer(game).PlayLevel().Won);
        Assert.Equal(1, game.SavedLevel());
    }
}
