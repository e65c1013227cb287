/*
 * Drives SA.StartGame and SA.EndGame in a headless game and reads the outcome from the
 * level-running flag, the save file and the list of visible panels. The field initialiser boots a
 * game into the game scene for each test case, since xUnit builds a new instance per case, and
 * Dispose ends it. SA and PanelManager.manager are static, so the calls act on the game that is
 * booted at that moment. The tests step the game themselves, which lets them look at the panels a
 * single frame before and after a delay runs out.
 */
using Ropebreaker.Game.Core;
using Ropebreaker.Game.UI;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Core;

/// <summary>The start and end of a level through the hub: the level-running flag, the saved level and the panels.</summary>
public sealed class LevelFlowTests : IDisposable
{
    private readonly HeadlessGame game = GameBoot.IntoGame();

    private string SavePath => Path.Combine(game.DataDirectory, "save.data");

    [Fact]
    public void A_second_start_while_a_level_runs_changes_nothing()
    {
        SA.StartGame(true);
        Assert.True(SA.IsGame);
        Assert.Equal("game level coins", game.VisiblePanels());

        // Bring the menu back: a second start that ran would hide it again.
        PanelManager.manager.Activate(PanelType.menu, true);
        SA.StartGame(true);

        Assert.True(SA.IsGame);
        Assert.Equal("menu game level coins", game.VisiblePanels());
    }

    /// <summary>
    /// The last two rows differ only in forceEnd: with no level running, a win is ignored and level
    /// 0 stays, unless the end is forced, which saves level 1 and adds the win panel beside the
    /// menu.
    /// </summary>
    [Theory]
    [InlineData(true, true, 3.5f, false, true, 1, "game level coins", "win coins")]
    [InlineData(true, false, 0f, false, true, 0, "lose coins", "lose coins")]
    [InlineData(true, true, 0f, false, true, 1, "win coins", "win coins")]
    [InlineData(true, true, 3.5f, false, false, 1, "game level coins", "game level coins")]
    [InlineData(true, false, 3.5f, false, false, 0, "game level coins", "game level coins")]
    [InlineData(false, true, 0f, false, true, 0, "menu level coins", "menu level coins")]
    [InlineData(false, true, 0f, true, true, 1, "menu win coins", "menu win coins")]
    public void Ending_a_level_clears_the_flag_saves_a_win_before_it_returns_and_shows_the_end_panel(
        bool started, bool win, float delay, bool forceEnd, bool openPanel, int savedLevel, string panelsAtOnce, string panelsLater)
    {
        if (started)
        {
            SA.StartGame(true);
        }

        // Puts the current record in the file, so the rows that save no win compare against a
        // known level 0.
        SA.Save();

        SA.EndGame(win, delay, forceEnd, openPanel);

        Assert.False(SA.IsGame);
        Assert.Equal(savedLevel, SA.SaveData!.level);
        // Read before any time is stepped, so a win that was saved only when the delayed panel
        // opens would fail here.
        Assert.Equal(savedLevel, SavedRecords.ReadFile(SavePath).level);
        Assert.Equal(panelsAtOnce, game.VisiblePanels());
        game.StepSeconds(delay + game.FrameTime);
        Assert.Equal(panelsLater, game.VisiblePanels());
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.25f)]
    [InlineData(0f)]
    public void The_win_panel_follows_after_3_5_seconds_of_real_time_whatever_the_time_scale(float timeScale)
    {
        SA.StartGame(true);
        Platform.Time.TimeScale = timeScale;

        SA.EndGame(true, 3.5f, false, true);
        // Stops one frame short of 3.5 s, where the panel must still be missing; the single Step
        // after it crosses the limit. At time scale 0 a countdown in scaled time would never end.
        game.StepSeconds(3.5f - game.FrameTime);
        Assert.Equal("game level coins", game.VisiblePanels());
        game.Step();

        Assert.Equal("win coins", game.VisiblePanels());
    }

    [Fact]
    public void The_delayed_end_outlives_a_reload_and_switches_the_new_scene_s_panels()
    {
        SA.StartGame(true);
        SA.EndGame(true, 3.5f, false, true);
        PanelManager.manager.ReloadScene();
        var old = PanelManager.manager;

        // A different manager instance is the sign that the reloaded scene has replaced the old
        // one. The pending end must then act on the new instance.
        Assert.True(game.StepUntil(() => PanelManager.manager != old, maxSeconds: 1));
        game.StepSeconds(3.5f);

        // The new scene shows its menu; the end of the earlier level adds its win panel on top.
        Assert.Equal("menu win coins", game.VisiblePanels());
    }

    public void Dispose() => game.Dispose();
}
