using Ropebreaker.Game.Content;
using Ropebreaker.Game.Core;
using Ropebreaker.Game.Level;
using Ropebreaker.Game.UI;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests;

/// <summary>Boots the game into its game scene and drives its interface the way a player would.</summary>
internal static class GameBoot
{
    /// <summary>Longest boot of any loading configuration, with room to spare.</summary>
    public const float MaxBootSeconds = 5f;

    /// <summary>The game scene's fade-in from black, which keeps the pointer from its buttons, and the cards' pop-up.</summary>
    public const float FadeInSeconds = 1f;

    /// <summary>A saved level past the first, whose tutorial hides the upgrades.</summary>
    public const int AfterFirstLevel = 1;

    /// <summary>Boots, waits for scene 1 and steps its first frame, so its panels have started.</summary>
    public static HeadlessGame IntoGame(HeadlessOptions? options = null)
    {
        var game = HeadlessGame.Boot(options);
        Assert.True(game.StepUntil(() => game.ActiveScene == 1, MaxBootSeconds), "the boot never reached scene 1");
        game.Step();
        return game;
    }

    /// <summary>
    /// The game's scenes with <paramref name="switches"/> on, the game scene's one <typeparamref name="T"/> changed
    /// once the scene is built and before anything in it is created, as another scene would author it.
    /// </summary>
    public static IReadOnlyList<SceneDefinition> AuthoredScenes<T>(Action<T> author, params string[] switches) where T : class
    {
        var scenes = GameContent.CreateScenes(switches);
        var game = scenes[1];
        return
        [
            scenes[0],
            game with
            {
                Build = scene =>
                {
                    game.Build(scene);
                    author(scene.Roots.Select(r => r.GetComponentInChildren<T>(includeInactive: true)).Single(c => c is not null)!);
                },
            },
        ];
    }

    /// <summary>Boots into one empty scene, for tests that build what they look at themselves.</summary>
    public static HeadlessGame IntoEmptyScene() =>
        HeadlessGame.Boot(new HeadlessOptions { Scenes = [new SceneDefinition("Empty", _ => { })] });

    /// <summary>
    /// Boots on a save file in <paramref name="folder"/>, first written from <paramref name="record"/> when one is
    /// given, and waits until the game scene has faded in and its menu can be pressed.
    /// </summary>
    public static HeadlessGame IntoMenu(string folder, SaveData? record = null, int seed = 1)
    {
        if (record is not null)
        {
            File.WriteAllBytes(Path.Combine(folder, "save.data"), SaveRecordWriter.Write(record));
        }

        var game = IntoGame(new HeadlessOptions { DataDirectory = folder, Seed = seed });
        game.StepSeconds(FadeInSeconds);
        return game;
    }

    /// <summary>The types of the panels that are shown, in panel order.</summary>
    public static string VisiblePanels(this HeadlessGame game) => string.Join(" ", game
        .FindAll<PanelTypeHolder>(includeInactive: true)
        .Where(p => p.SceneObject.ActiveInHierarchy)
        .Select(p => p.panelType));

    /// <summary>Presses and releases the pointer on the visible button of that name, whichever kind of button it is.</summary>
    public static void Click(this HeadlessGame game, string buttonName)
    {
        var button = game.FindAll<UIImage>().Single(b => b.SceneObject.Name == buttonName);
        game.PointerDown(button.ScreenRect.Center);
        game.Step();
        game.PointerUp();
        game.Step();
    }

    /// <summary>An upgrade card as the player reads it: its level, its price and whether it is greyed out.</summary>
    public static string Card(this HeadlessGame game, string name)
    {
        var card = game.FindAll<UpgradeScript>(includeInactive: true).Single(u => u.SceneObject.Name == name);
        return $"{card.levelText.Text} {card.costText.Text} {(card.deactive.ActiveSelf ? "greyed" : "ready")}";
    }

    /// <summary>The coins in the save file on disk.</summary>
    public static int SavedCoins(this HeadlessGame game) => game.SavedRecord().coins;

    /// <summary>The levels won, as the save file on disk keeps them.</summary>
    public static int SavedLevel(this HeadlessGame game) => game.SavedRecord().level;

    private static SaveData SavedRecord(this HeadlessGame game)
    {
        using var file = File.OpenRead(Path.Combine(game.DataDirectory, "save.data"));
        return SaveRecordReader.Read(file);
    }

    public static bool LoggedStart(this HeadlessGame game, LogLevel level, string prefix) =>
        game.Log.Any(e => e.Level == level && e.Text.StartsWith(prefix, StringComparison.Ordinal));
}
