using Ropebreaker.Game.Core;
using Ropebreaker.Game.Level;
using Ropebreaker.Game.UI;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Benchmarks.Game;

/// <summary>A level on one thread, played by the scripted player until the hook holds the boss and pulls.</summary>
internal sealed class PullingLevel : IDisposable
{
    public const int Seed = 1;

    // The hook pulls once the top camera has settled on it.
    private const float CameraWaitSeconds = 1.6f;

    private const float ReloadSeconds = 5f;

    private readonly string folder;

    private PullingLevel(int level)
    {
        // The saved level picks the template: none won plays "Level 1", eleven won play "Level 12".
        folder = Directory.CreateTempSubdirectory("ropebreaker-bench-").FullName;
        SaveFile.Write(Path.Combine(folder, "save.data"), new SaveData { level = level - 1 });
        Game = HeadlessGame.Boot(new HeadlessOptions { Seed = Seed, DataDirectory = folder, ChangeServices = QuietDevices.Register });
        Game.Engine.GetModule<PhysicsWorld>().MultiThreaded = false;
        if (!Game.StepUntil(() => Game.ActiveScene == 1, maxSeconds: 5))
        {
            Dispose();
            throw new InvalidOperationException("The game scene never loaded.");
        }

        PlayUntilPulling();
    }

    public HeadlessGame Game { get; }

    /// <summary>Boots on a save file that has won the levels before <paramref name="level"/> and plays it until it pulls.</summary>
    public static PullingLevel Start(int level) => new(level);

    /// <summary>
    /// Reloads the level mid-play, as the panels' reload does, and plays it again in the same engine: what a pull
    /// costs once the game has played a while, its pools and tables grown.
    /// </summary>
    public void Retry()
    {
        var played = BossScript.Instance;
        Game.PointerUp();
        PanelManager.manager.ReloadScene();
        if (!Game.StepUntil(() => BossScript.Instance != played && BossScript.Instance is not null, ReloadSeconds))
        {
            throw new InvalidOperationException("The level never loaded again.");
        }

        PlayUntilPulling();
    }

    /// <summary>Ticks the engine <paramref name="frames"/> times with the screen held as it is.</summary>
    public void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Game.Engine.Tick(Game.FrameTime);
        }
    }

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private void PlayUntilPulling()
    {
        if (!new ScriptedPlayer(Game).PlayUntilPulling())
        {
            throw new InvalidOperationException("The scripted player never got the hook to pull.");
        }

        Game.StepSeconds(CameraWaitSeconds);
    }
}
