/*
 * Drives the real menu buttons with pointer events and checks scale, visible panels, upgrade cards
 * and vibration count. The constructor boots into the menu with a fixed save, and xUnit builds a
 * new instance for each case, so coins spent in one case are back in the next. Hold presses a
 * button and leaves the pointer down, so a test decides itself when to release. The last test
 * checks the type and hierarchy order of the click handlers in the whole scene.
 */
using System.Numerics;
using Ropebreaker.Game.Core;
using Ropebreaker.Game.Level;
using Ropebreaker.Game.UI;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.UI;

/// <summary>The game's own buttons as the pointer meets them: every one gives the press feedback and fires on release.</summary>
public sealed class MenuButtonTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ropebreaker-menu-").FullName;
    private readonly HeadlessGame game;

    public MenuButtonTests() => game = GameBoot.IntoMenu(folder, new SaveData { level = GameBoot.AfterFirstLevel, coins = 270, upgradeLevels = [0, 0] });

    /// <summary>
    /// The 270 coins pay for one upgrade at 250. Buying the rope leaves 20, so its card moves to
    /// level 2 at 350 and is greyed; buying the pull leaves the rope at level 1 and 250, but greyed
    /// as well, since 20 no longer covers it.
    /// </summary>
    [Theory]
    [InlineData("Start Button", "game level coins", "LVL 1 250 ready")]
    [InlineData("Settings Button", "settings", "LVL 1 250 ready")]
    [InlineData("Developer Button", "dev", "LVL 1 250 ready")]
    [InlineData("Rope Upgrade", "menu level coins", "LVL 2 350 greyed")]
    [InlineData("Pull Upgrade", "menu level coins", "LVL 1 250 greyed")]
    public void A_menu_button_shrinks_to_seven_eighths_while_held_and_fires_once_released_with_a_light_pulse(
        string name, string panelsAfter, string ropeCard)
    {
        var button = Button(name);
        var pulses = game.Vibration.Count;
        Hold(button, frames: 10);
        Assert.Equal(0.875f, button.Transform.LocalScale.X, 4);
        // The panels are unchanged after ten held frames, which shows that the press alone does
        // not fire the button.
        Assert.Equal("menu level coins", game.VisiblePanels());

        game.PointerUp();
        game.Step(10);

        Assert.Equal((panelsAfter, ropeCard), (game.VisiblePanels(), game.Card("Rope Upgrade")));
        Assert.Equal(pulses + 1, game.Vibration.Count);
    }

    [Theory]
    [InlineData("Settings Button")]
    [InlineData("Developer Button")]
    public void A_button_that_hides_its_own_panel_grows_back_when_the_panel_returns_and_shrinks_no_further_at_the_next_press(string name)
    {
        var button = Button(name);
        for (var visit = 0; visit < 3; visit++)
        {
            Hold(button, frames: 10);
            game.PointerUp();
            // One frame is enough to fire the button and hide its panel, which stops the growth at
            // 0.875. If the next press took that as the full size, it would shrink to about 0.766,
            // so the visits are repeated.
            game.Step();
            Assert.Equal(0.875f, button.Transform.LocalScale.X, 4);
            game.Click("Back Button");
            game.Step(5);
            Assert.Equal(Vector3.One, button.Transform.LocalScale);
        }

        Hold(button, frames: 10);
        Assert.Equal(0.875f, button.Transform.LocalScale.X, 4);
    }

    [Fact]
    public void A_greyed_upgrade_ignores_the_pointer_and_stays_at_full_size()
    {
        // This purchase leaves 20 coins, too few for the pull upgrade at 250.
        game.Click("Rope Upgrade");
        var pull = Button("Pull Upgrade");
        var pulses = game.Vibration.Count;

        Hold(pull, frames: 10);
        Assert.Equal(Vector3.One, pull.Transform.LocalScale);
        game.PointerUp();
        game.Step(10);

        Assert.Equal(("LVL 1 250 greyed", "20"), (game.Card("Pull Upgrade"), GameManager.instance.moneyText.Text));
        Assert.Equal(pulses, game.Vibration.Count);
    }

    [Fact]
    public void Every_button_of_the_game_scene_is_the_pointer_button()
    {
        // The developer panel's level field takes clicks too, to be typed into; it is no button.
        var clickable = game.FindAll<IPointerClickHandler>(includeInactive: true).Where(h => h is not UIInputField).ToList();

        // Assert.All passes on an empty list, so this guards the check after it.
        Assert.NotEmpty(clickable);
        Assert.All(clickable, handler => Assert.IsType<ButtonClick>(handler));
        Assert.Equal(
            [
                "Rope Upgrade", "Pull Upgrade", "Start Button", "Settings Button", "Developer Button", "End Button", "Next Button",
                "Next Button", "Sound Switch", "Music Switch", "Back Button", "Set Level Button", "Reset Button", "Back Button",
            ],
            clickable.Select(h => ((ButtonClick)h).SceneObject.Name));
    }

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private void Hold(ButtonClick button, int frames)
    {
        game.PointerDown(button.GetComponent<UIImage>()!.ScreenRect.Center);
        game.Step(frames);
    }

    /// <summary>
    /// Single throws unless exactly one found button has the name, and "Next Button" and "Back
    /// Button" each occur twice in the scene.
    /// </summary>
    private ButtonClick Button(string name) => game.FindAll<ButtonClick>().Single(b => b.SceneObject.Name == name);
}
