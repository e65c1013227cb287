using Ropebreaker.Game.Content;
using Ropebreaker.Game.Core;
using Ropebreaker.Platform;

namespace Ropebreaker.RenderBenchmark;

/// <summary>
/// The game itself, its menu showing the largest boss from the top camera over the street, the vehicle and its
/// rope, with frame pacing off so that every frame is drawn as fast as it can be.
/// </summary>
internal static class BenchScene
{
    /// <summary>The saved level whose template is the largest boss.</summary>
    public const int LargestBossLevel = 11;

    /// <summary>Frames the boot, the loading and the fade into the menu take, left out of the figures.</summary>
    public const int WarmUpFrames = 240;

    public static IReadOnlyList<SceneDefinition> Create()
    {
        var scenes = GameContent.CreateScenes();
        var game = scenes[1];
        return [scenes[0], game with { Build = scene => BuildGame(game, scene) }];
    }

    public static AssetCatalog Assets() => GameContent.CreateAssets();

    // The save is read while the boot scene starts, before this scene picks the level's template.
    private static void BuildGame(SceneDefinition game, Scene scene)
    {
        var save = SA.SaveData ??= new SaveData();
        save.level = LargestBossLevel;
        save.privacyPolicyAccepted = true;
        save.firstLevelPlayed = true;
        game.Build(scene);
        Time.VSyncCount = 0;
        Time.TargetFrameRate = -1;
    }
}
