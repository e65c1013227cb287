/*
 * Drives the developer panel through clicks and typing in a headless game and compares two states:
 * the record in memory, SA.SaveData, and the save file on disk. Setting a level or resetting
 * changes the first and leaves the second alone until the game itself saves. The tests that need a
 * record start from one in a temporary folder, most of them through GameBoot.IntoMenu, then open
 * the panel and read its message text. The rest cover when the button that opens the panel is
 * visible.
 */
using Ropebreaker.Game.Core;
using Ropebreaker.Game.Level;
using Ropebreaker.Platform;
using Ropebreaker.Testing;
using BuildType = Ropebreaker.Game.Core.SettingsData.ReleaseSettings.BuildType;

namespace Ropebreaker.Game.Tests.Core;

/// <summary>The developer panel as a developer uses it: typing a level, resetting the record, and its button in a release build.</summary>
public sealed class DeveloperPanelTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each case, so each gets its own
    /// folder, which Dispose deletes.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("ropebreaker-dev-").FullName;

    private string SavePath => Path.Combine(folder, "save.data");

    /// <summary>
    /// Surrounding spaces are accepted, and a number too large for an int, such as 99999999999,
    /// gets the same answer as letters or an empty field. A refused entry leaves level 4 from the
    /// starting record in place.
    /// </summary>
    [Theory]
    [InlineData("7", 7, "SAVED LEVEL 7")]
    [InlineData(" 12 ", 12, "SAVED LEVEL 12")]
    [InlineData("-3", 4, DevPanel.Negative)]
    [InlineData("abc", 4, DevPanel.NotANumber)]
    [InlineData("99999999999", 4, DevPanel.NotANumber)]
    [InlineData("", 4, DevPanel.NotANumber)]
    public void A_typed_level_becomes_the_saved_level_in_memory_only_and_anything_else_is_refused_on_the_panel(
        string typed, int levelAfter, string message)
    {
        using var game = GameBoot.IntoMenu(folder, new SaveData { level = 4, coins = 20, upgradeLevels = [0, 0] });
        var fileBefore = File.ReadAllBytes(SavePath);
        game.Click("Developer Button");

        TypeLevel(game, typed);
        game.Click("Set Level Button");

        Assert.Equal((levelAfter, message), (SA.SaveData!.level, Message(game)));
        // The typed text stays in the field whether it was accepted or refused.
        Assert.Equal(typed, game.Find<DevPanel>()!.ipf!.Text);
        Assert.Equal(fileBefore, File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void The_next_load_of_the_game_scene_plays_the_typed_level_with_its_template_though_nothing_was_saved()
    {
        using var game = GameBoot.IntoMenu(folder, new SaveData { level = 4, upgradeLevels = [0, 0] });
        var fileBefore = File.ReadAllBytes(SavePath);
        game.Click("Developer Button");
        TypeLevel(game, "7");
        game.Click("Set Level Button");

        SA.LoadScene(1);
        game.Step(2);

        // The template name is one above the saved level, so a typed 7 loads 8, where the level 4
        // in the file would not.
        Assert.Equal(8, LevelTemplateName.level!.templateName);
        Assert.Equal(fileBefore, File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void A_refused_level_after_a_good_one_keeps_the_good_one()
    {
        using var game = GameBoot.IntoMenu(folder, new SaveData { level = 4, upgradeLevels = [0, 0] });
        game.Click("Developer Button");
        TypeLevel(game, "9");
        game.Click("Set Level Button");

        // The field still holds the 9 from the first entry. One backspace empties it, and the step
        // lets that take effect before the new text is typed; otherwise the entry would not be a
        // plain -9 and would not test the negative case.
        game.Click("Level Field");
        game.PressKey(Key.Backspace);
        game.Step();
        TypeLevel(game, "-9");
        game.Click("Set Level Button");

        Assert.Equal((9, DevPanel.Negative), (SA.SaveData!.level, Message(game)));
    }

    [Fact]
    public void The_reset_starts_a_new_record_that_the_next_save_writes_over_the_old_one()
    {
        using var game = GameBoot.IntoMenu(folder, new SaveData { level = 5, coins = 300, firstLevelPlayed = true, levelStarts = 9, upgradeLevels = [2, 1] });
        game.Click("Developer Button");
        game.Click("Reset Button");

        Assert.Equal(DevPanel.RecordReset, Message(game));
        // The file still has the old level, because the reset replaces the record in memory alone.
        Assert.Equal(5, SavedRecords.ReadFile(SavePath).level);

        // Leaving the panel, starting and ending a level makes the game save, and that writes the
        // new record over the old one.
        game.Click("Back Button");
        game.Click("Start Button");
        game.Click("End Button");

        var saved = SavedRecords.ReadFile(SavePath);
        Assert.Equal((0, false, null), (saved.level, saved.firstLevelPlayed, saved.upgradeLevels));
    }

    [Theory]
    [InlineData(BuildType.development, true)]
    [InlineData(BuildType.release, false)]
    public void A_release_build_hides_the_developer_button(BuildType buildType, bool shown)
    {
        using var game = GameBoot.IntoGame(new HeadlessOptions { ChangeSettings = s => s.releaseSettings.buildType = buildType });

        // A hidden button is inactive, so the search has to include inactive objects to find it in
        // a release build.
        var button = game.FindAll<DisableOnRelease>(includeInactive: true).Single();
        Assert.Equal(("Developer Button", shown), (button.SceneObject.Name, button.SceneObject.ActiveInHierarchy));
        Assert.Equal("menu level coins", game.VisiblePanels());
    }

    [Fact]
    public void The_shipped_settings_show_the_developer_button_and_every_scene_switch_is_off()
    {
        using var game = GameBoot.IntoGame();

        Assert.True(game.FindAll<DisableOnRelease>().Single().SceneObject.ActiveInHierarchy);
        var manager = GameManager.instance;
        // The switches are listed by hand, so one added to the manager is not covered here until
        // it is added to both lists.
        Assert.Equal(
            [false, false, false, false, false, false, false, false, false, false],
            [
                manager.autoHookThrow, manager.creativeForWholeDestructionAuto, manager.creativeForPartDestruction,
                manager.creativeForWholeDestructionManuel, manager.oneHitDestruction, manager.dontSwitchCamera,
                manager.deactivateTutorial, manager.deactivateUpgrades, manager.deactivateTapToStart, manager.activateMoneyLerp,
            ]);
    }

    /// <summary>
    /// Without ipf the level stays 4 and the message stays empty. Without the message text the
    /// level still becomes 7, and the expected message is null because there is no text to read.
    /// </summary>
    [Theory]
    [InlineData(nameof(DevPanel.ipf), "DevPanel: no ipf to read the typed level from; setting the level changes nothing.", 4, "")]
    [InlineData(nameof(DevPanel.message), "DevPanel: no message text; the panel will not say what its buttons did.", 7, null)]
    public void A_panel_without_its_field_or_its_message_is_told_when_first_shown_and_its_buttons_still_answer(
        string missing, string error, int levelAfter, string? messageAfter)
    {
        // The record is written before the boot because this test starts through IntoGame with
        // altered scenes and not through IntoMenu.
        File.WriteAllBytes(SavePath, SaveRecordWriter.Write(new SaveData { level = 4, upgradeLevels = [0, 0] }));
        using var game = GameBoot.IntoGame(new HeadlessOptions
        {
            DataDirectory = folder,
            Scenes = GameBoot.AuthoredScenes<DevPanel>(dev => typeof(DevPanel).GetField(missing)!.SetValue(dev, null)),
        });
        game.StepSeconds(GameBoot.FadeInSeconds);
        game.Click("Developer Button");
        // The error appears once, on opening the panel and before a button on it is pressed.
        Assert.Equal([error], game.Log.Where(e => e.Level == LogLevel.Error).Select(e => e.Text));

        // Clearing the reference leaves the input field itself in the scene, so it can still be
        // clicked and typed into.
        TypeLevel(game, "7");
        game.Click("Set Level Button");
        Assert.Equal((levelAfter, messageAfter), (SA.SaveData!.level, game.Find<DevPanel>()!.message?.Text));

        game.Click("Reset Button");
        Assert.Equal(0, SA.SaveData!.level);
    }

    [Fact]
    public void An_object_created_before_the_settings_are_loaded_is_told_and_stays_as_authored()
    {
        // An empty scene has no settings loaded, so the component cannot know the build type when
        // it is added.
        using var game = GameBoot.IntoEmptyScene();

        var button = SceneObject.Create("Early Button");
        button.AddComponent<DisableOnRelease>();

        Assert.True(button.ActiveSelf);
        Assert.Equal(
            ["DisableOnRelease on Early Button: created before the settings were loaded; it stays as authored."],
            game.Log.Where(e => e.Level == LogLevel.Error).Select(e => e.Text));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The click gives the field the focus, and the closing step gives it a frame to take the text
    /// before the caller presses a button.
    /// </summary>
    private static void TypeLevel(HeadlessGame game, string text)
    {
        game.Click("Level Field");
        game.Type(text);
        game.Step();
    }

    private static string Message(HeadlessGame game) => game.Find<DevPanel>()!.message!.Text;
}
