/*
 * Tests PanelManager in two settings. BootFixture builds a small scene with a duplicate, a nested,
 * an inactive and a missing panel, which pins down how panels are looked up and what a failed
 * lookup does. The other tests boot the game scene and go through its buttons or call the manager
 * directly, to check panel changes, the SA.IsGame flag and the scene reload. Results are read
 * mostly from VisiblePanels, and from the log where a warning is expected.
 */
using Ropebreaker.Game.Core;
using Ropebreaker.Game.UI;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.UI;

/// <summary>The panel switcher on a small fixture, and the game scene's buttons bound to it.</summary>
public sealed class PanelSwitcherTests
{
    [Fact]
    public void The_switcher_finds_panels_under_its_top_object_also_inactive_ones_and_switches_the_first_of_a_type()
    {
        using var game = BootFixture();

        // The level panel was created inactive, so its presence here shows that the switcher found
        // it and turned it on.
        Assert.Equal("menu level coins", game.VisiblePanels());
        PanelManager.manager.Activate(PanelType.win, true);
        Assert.Equal("menu win level coins", game.VisiblePanels());
        // Both win panels exist, in this order. The second is nested in the hidden game panel, so
        // the win seen above comes from the first.
        Assert.Equal(["first win", "second win"], game.FindAll<PanelTypeHolder>(includeInactive: true)
            .Where(p => p.panelType == PanelType.win).Select(p => p.SceneObject.Name));
        Assert.Empty(game.Log);
    }

    /// <summary>
    /// The value 42 has no name in the enum, so the warning prints the number.
    /// </summary>
    [Theory]
    [InlineData(PanelType.settings, "SA: Panel not found: settings")]
    [InlineData((PanelType)42, "SA: Panel not found: 42")]
    public void A_missing_panel_type_only_warns(PanelType missing, string warning)
    {
        using var game = BootFixture();

        PanelManager.manager.Activate(missing, true);

        // Compares the whole log, so a second warning or an error fails too.
        Assert.Equal([new LogEntry(LogLevel.Warning, warning)], game.Log);
        Assert.Equal("menu level coins", game.VisiblePanels());
    }

    [Fact]
    public void The_settings_panel_of_a_scene_without_one_hides_every_panel_and_warns()
    {
        using var game = BootFixture();

        PanelManager.manager.SettingsPanel();

        // The other panels are hidden even though the lookup fails, so nothing is left on screen.
        Assert.Equal(string.Empty, game.VisiblePanels());
        Assert.True(game.Logged("SA: Panel not found: settings"));
    }

    [Theory]
    [InlineData(new[] { "Settings Button" }, "settings")]
    [InlineData(new[] { "Settings Button", "Back Button" }, "menu level coins")]
    [InlineData(new[] { "Developer Button" }, "dev")]
    [InlineData(new[] { "Start Button" }, "game level coins")]
    public void The_game_scene_s_buttons_switch_its_panels(string[] buttons, string visible)
    {
        using var game = GameBoot.IntoGame();
        // Gives the fade-in time to pass, since its overlay would catch the first click.
        game.StepSeconds(0.5f);

        foreach (var button in buttons)
        {
            game.Click(button);
        }

        Assert.Equal(visible, game.VisiblePanels());
        Assert.Equal(buttons[0] == "Start Button", SA.IsGame);
    }

    [Fact]
    public void The_win_panel_keeps_the_coins_and_its_next_button_reloads_the_game_scene_once_the_fade_in_is_over()
    {
        using var game = GameBoot.IntoGame();
        PanelManager.manager.GamePanel();
        PanelManager.manager.WinPanel();
        Assert.Equal("win coins", game.VisiblePanels());
        // A reloaded scene brings a new manager, so comparing with this reference tells whether
        // the reload has happened.
        var level = PanelManager.manager;

        // The fading overlay catches the pointer.
        game.Click("Next Button");
        game.StepSeconds(1f);
        Assert.Same(level, PanelManager.manager);

        game.Click("Next Button");

        Assert.True(game.StepUntil(() => PanelManager.manager != level, maxSeconds: 1));
        game.Step();
        Assert.Equal("menu level coins", game.VisiblePanels());
    }

    [Fact]
    public void Reloading_during_a_level_clears_the_flag_before_the_fade_starts()
    {
        using var game = GameBoot.IntoGame();
        SA.StartGame(true);

        // No frame is stepped before the assertion, so the flag has to be cleared within the call
        // itself.
        PanelManager.manager.ReloadScene();

        Assert.False(SA.IsGame);
    }

    /// <summary>The switcher on a child of the top object; two win panels, an inactive level panel, no settings panel.</summary>
    private static HeadlessGame BootFixture()
    {
        var game = HeadlessGame.Boot(new HeadlessOptions
        {
            Scenes =
            [
                new SceneDefinition("Panels", _ =>
                {
                    var top = SceneObject.Create("Interface");
                    // The switcher sits beside the panels rather than above them, so searching
                    // only its own children would find none.
                    SceneObject.Create("Switcher", top.Transform).AddComponent<PanelManager>();
                    Panel(top, "menu", PanelType.menu);
                    Panel(top, "first win", PanelType.win);
                    Panel(Panel(top, "game", PanelType.game), "second win", PanelType.win);
                    Panel(top, "level", PanelType.level).SetActive(false);
                    Panel(top, "coins", PanelType.coins);
                    Panel(top, "dev", PanelType.dev);
                }),
            ],
        });
        game.Step();
        return game;
    }

    /// <summary>
    /// Returns the new object so that a caller can nest another panel in it or deactivate it.
    /// </summary>
    private static SceneObject Panel(SceneObject parent, string name, PanelType type)
    {
        var panel = SceneObject.Create(name, parent.Transform);
        panel.AddComponent<PanelTypeHolder>().panelType = type;
        return panel;
    }
}
