/*
 * Checks the level number in the captions written by GetCurrentLevel, along two routes. Two tests
 * boot the game from a save file, play to a win or a loss and read the caption under the panel
 * that opens. The third adds the component to a label of its own and sets the saved level
 * directly, which covers each caption type without playing.
 */
using System.Numerics;
using Ropebreaker.Game.Content;
using Ropebreaker.Game.Core;
using Ropebreaker.Game.Level;
using Ropebreaker.Game.UI;
using Ropebreaker.Platform;
using Ropebreaker.Testing;
using Caption = Ropebreaker.Game.UI.GetCurrentLevel.TextType;

namespace Ropebreaker.Game.Tests.UI;

/// <summary>The level captions: on the menu, over the win panel and over the lose panel.</summary>
public sealed class LevelCaptionTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ropebreaker-captions-").FullName;

    /// <summary>
    /// The saved level counts from zero: 0 is shown as "LEVEL 1" while it is played. The win
    /// caption prints the saved number without adding one, so "LEVEL 1 COMPLETED!" also shows that
    /// the win has raised the saved level from 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(0, "LEVEL 1", "LEVEL 1 COMPLETED!")]
    [InlineData(4, "LEVEL 5", "LEVEL 5 COMPLETED!")]
    public void The_menu_names_the_level_being_played_and_the_win_panel_names_it_completed(int won, string menu, string winTitle)
    {
        using var game = Boot(won);
        Assert.Equal(menu, Shown(game, "Level"));

        StartLevel(game);
        GameManager.instance.FinishGame();
        Assert.True(game.StepUntil(() => game.VisiblePanels() == "win coins", maxSeconds: 4f), "no win panel: " + game.VisiblePanels());

        // The caption starts with the frame after the panel opens, while the title still pops up from nothing.
        game.Step();
        Assert.Equal(winTitle, Shown(game, "Win"));
    }

    [Theory]
    [InlineData(0, "LEVEL 1 FAILED!")]
    [InlineData(4, "LEVEL 5 FAILED!")]
    public void The_lose_panel_names_the_level_that_was_played_as_failed(int won, string loseTitle)
    {
        using var game = Boot(won);

        StartLevel(game);
        game.Click("End Button");

        Assert.Equal("lose coins", game.VisiblePanels());
        Assert.Equal(loseTitle, Shown(game, "Lose"));
    }

    /// <summary>
    /// With a saved level of 2, the playing and failed captions add one and give 3, while the
    /// completed caption gives 2. The value 3 is no named caption type and leaves the label's text
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(Caption.level, 0, "LEVEL 1")]
    [InlineData(Caption.levelCompleted, 0, "LEVEL 0 COMPLETED!")]
    [InlineData(Caption.levelFailed, 0, "LEVEL 1 FAILED!")]
    [InlineData(Caption.level, 2, "LEVEL 3")]
    [InlineData(Caption.levelCompleted, 2, "LEVEL 2 COMPLETED!")]
    [InlineData(Caption.levelFailed, 2, "LEVEL 3 FAILED!")]
    [InlineData((Caption)3, 2, "as authored")]
    public void A_caption_is_written_from_the_saved_level_when_it_starts_and_keeps_that_number(Caption type, int savedLevel, string expected)
    {
        using var game = GameBoot.IntoGame();
        SA.SaveData!.level = savedLevel;
        var label = InterfaceBuilder.Label(game.Find<Canvas>()!.SceneObject, "Caption", "as authored", 90, new Vector2(0.5f), Vector2.Zero, new Vector2(900f, 120f));
        label.AddComponent<GetCurrentLevel>().textType = type;

        game.Step();
        // The caption was written in the frame before; a caption that read the save again would
        // show a number one higher after the next step.
        SA.SaveData.level = savedLevel + 1;
        game.Step();

        Assert.Equal(expected, label.Text);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private HeadlessGame Boot(int won)
    {
        // The save must be on disk before the boot, which is pointed at this folder.
        File.WriteAllBytes(Path.Combine(folder, "save.data"), SaveRecordWriter.Write(new SaveData { level = won, upgradeLevels = [0, 0] }));
        return GameBoot.IntoGame(new HeadlessOptions { DataDirectory = folder });
    }

    // The scene fades in from black before its buttons can be reached.
    private static void StartLevel(HeadlessGame game)
    {
        game.StepSeconds(1f);
        game.Click("Start Button");
    }

    /// <summary>The caption a panel shows, as the player reads it.</summary>
    private static string Shown(HeadlessGame game, string panel) => game
        .FindAll<GetCurrentLevel>()
        .Single(c => c.SceneObject.ActiveInHierarchy && c.Transform.Parent!.SceneObject.Name == panel)
        .GetComponent<UIText>()!.Text;
}
