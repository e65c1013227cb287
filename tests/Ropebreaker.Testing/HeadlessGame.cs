using Ropebreaker.Game.Content;
using Ropebreaker.Game.Core;
using Ropebreaker.Platform;

namespace Ropebreaker.Testing;

/// <summary>
/// The game without a window: boots the engine on the game's scenes and assets with fresh static state of the
/// game, and steps it like any <see cref="HeadlessEngine"/>. The game's statics live for the process, so tests that
/// boot it run one at a time.
/// </summary>
public sealed class HeadlessGame : HeadlessEngine
{
    private HeadlessGame(HeadlessOptions options)
        : base(options, options.Scenes ?? GameContent.CreateScenes(options.SceneSwitches), PrepareAssets(options))
    {
    }

    /// <summary>Game time since boot, in seconds.</summary>
    public float GameSeconds => (float)Engine.Clock.Now;

    /// <summary>The engine's real clock, in seconds; the window's replays run on it.</summary>
    public float RealSeconds => (float)Engine.Clock.RealTime;

    /// <summary>Resets all static state of the game, builds the engine and loads scene 0.</summary>
    public static HeadlessGame Boot(HeadlessOptions? options = null)
    {
        StaticState.Reset(typeof(GameContent).Assembly);
        var game = new HeadlessGame(options ?? new HeadlessOptions());
        game.Engine.Start();
        return game;
    }

    private static AssetCatalog PrepareAssets(HeadlessOptions options)
    {
        var assets = options.Assets ?? GameContent.CreateAssets();
        options.BeforeBoot?.Invoke(assets);
        if (options.ChangeSettings is { } change && assets.Load("SettingsData") is SettingsData settings)
        {
            change(settings);
        }

        return assets;
    }
}
