using System.Numerics;
using Ropebreaker.Game.Content;
using Ropebreaker.Game.Core;
using Ropebreaker.Platform;

namespace Ropebreaker.Testing;

/// <summary>
/// The game without a window: boots the engine with fresh static state and steps it frame by frame with a fixed
/// frame time. Tests drive the pointer and keys and read the log, the scenes and the device recorders.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    private readonly List<LogEntry> log = [];
    private readonly Action<LogEntry> sink;
    private readonly bool ownsDataDirectory;

    private HeadlessGame(HeadlessOptions options)
    {
        FrameTime = options.FrameTime;
        ownsDataDirectory = options.DataDirectory is null;
        DataDirectory = options.DataDirectory ?? Path.Combine(Path.GetTempPath(), "ropebreaker-" + Guid.NewGuid().ToString("N"));
        sink = log.Add;
        Platform.Log.AddSink(sink);

        var assets = options.Assets ?? GameContent.CreateAssets();
        options.BeforeBoot?.Invoke(assets);
        if (options.ChangeSettings is { } change && assets.Load("SettingsData") is SettingsData settings)
        {
            change(settings);
        }

        var services = new ServiceRegistry();
        RegisterDevices(services);
        Engine = new Engine(new EngineOptions
        {
            Scenes = options.Scenes ?? GameContent.CreateScenes(),
            Assets = assets,
            Services = services,
            DataDirectory = DataDirectory,
            ScreenWidth = options.ScreenWidth,
            ScreenHeight = options.ScreenHeight,
            Seed = options.Seed,
        });
    }

    public Engine Engine { get; }

    public float FrameTime { get; }

    public string DataDirectory { get; }

    /// <summary>Every log entry written since boot.</summary>
    public IReadOnlyList<LogEntry> Log => log;

    /// <summary>Build index of the active scene.</summary>
    public int ActiveScene => Engine.ActiveScene.BuildIndex;

    /// <summary>Resets all static state of the game and the platform, builds the engine and loads scene 0.</summary>
    public static HeadlessGame Boot(HeadlessOptions? options = null)
    {
        StaticState.Reset(typeof(Engine).Assembly, typeof(GameContent).Assembly);
        var game = new HeadlessGame(options ?? new HeadlessOptions());
        game.Engine.Start();
        return game;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Tick(FrameTime);
        }
    }

    /// <summary>Steps whole frames until at least <paramref name="seconds"/> have passed.</summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling((seconds / FrameTime) - 1e-4f));

    /// <summary>Steps until <paramref name="condition"/> holds (checked before each frame); false on time-out.</summary>
    public bool StepUntil(Func<bool> condition, float maxSeconds)
    {
        var frames = (int)MathF.Ceiling(maxSeconds / FrameTime);
        for (var i = 0; i < frames; i++)
        {
            if (condition())
            {
                return true;
            }

            Engine.Tick(FrameTime);
        }

        return condition();
    }

    public void PointerDown(Vector2 position)
    {
        PointerMove(position);
        Engine.PointerButton(true);
    }

    public void PointerMove(Vector2 position)
    {
        Engine.PointerMove(position);
    }

    public void PointerUp() => Engine.PointerButton(false);

    /// <summary>Presses and releases a key; the next frame sees it go down.</summary>
    public void PressKey(Key key)
    {
        Engine.KeyChange(key, true);
        Engine.KeyChange(key, false);
    }

    public void Type(string text)
    {
        foreach (var character in text)
        {
            Engine.TypeCharacter(character);
        }
    }

    public T? Find<T>(bool includeInactive = false) where T : class => Engine.Find<T>(includeInactive);

    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        Engine.FindAll(results, includeInactive);
        return results;
    }

    public bool Logged(string text) => log.Exists(e => e.Text == text);

    public void Dispose()
    {
        Engine.Dispose();
        Platform.Log.RemoveSink(sink);
        if (ownsDataDirectory && Directory.Exists(DataDirectory))
        {
            Directory.Delete(DataDirectory, recursive: true);
        }
    }
}
