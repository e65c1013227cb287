using System.Numerics;
using Ropebreaker.Platform;

namespace Ropebreaker.Testing;

/// <summary>
/// An engine without a window: built on the scenes a test gives and stepped frame by frame with a fixed frame time.
/// Tests drive the pointer and keys and read the log, the scenes and the device recorders. It shares nothing with
/// other engines, so tests that use it may run in parallel.
/// </summary>
public partial class HeadlessEngine : IDisposable
{
    private readonly List<LogEntry> log = [];
    private readonly bool ownsDataDirectory;

    /// <summary>Builds the engine on <paramref name="scenes"/> and <paramref name="assets"/>; scene 0 is not built yet.</summary>
    protected HeadlessEngine(HeadlessEngineOptions options, IReadOnlyList<SceneDefinition> scenes, AssetCatalog assets)
    {
        ArgumentNullException.ThrowIfNull(options);
        FrameTime = options.FrameTime;
        Seed = options.Seed;
        ownsDataDirectory = options.DataDirectory is null;
        DataDirectory = options.DataDirectory ?? Path.Combine(Path.GetTempPath(), "ropebreaker-" + Guid.NewGuid().ToString("N"));
        var services = new ServiceRegistry();
        RegisterDevices(services, options.SoundDevice);
        options.ChangeServices?.Invoke(services);
        Engine = new Engine(new EngineOptions
        {
            Scenes = scenes,
            Assets = assets,
            Services = services,
            DataDirectory = DataDirectory,
            ScreenWidth = options.ScreenWidth,
            ScreenHeight = options.ScreenHeight,
            Seed = options.Seed,
        });
        Engine.AddLogSink(log.Add);
    }

    public Engine Engine { get; }

    public float FrameTime { get; }

    /// <summary>The seed the engine's randomness started from.</summary>
    public int Seed { get; }

    public string DataDirectory { get; }

    /// <summary>Every entry this engine logged since boot.</summary>
    public IReadOnlyList<LogEntry> Log => log;

    /// <summary>Build index of the active scene.</summary>
    public int ActiveScene => Engine.ActiveScene.BuildIndex;

    /// <summary>Builds the engine and scene 0; its components start in the first step.</summary>
    public static HeadlessEngine Boot(HeadlessEngineOptions? options = null)
    {
        options ??= new HeadlessEngineOptions();
        var engine = new HeadlessEngine(options, options.Scenes ?? [new SceneDefinition("Empty", _ => { })], options.Assets ?? new AssetCatalog());
        engine.Engine.Start();
        return engine;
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
        ArgumentNullException.ThrowIfNull(condition);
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

    public void PointerMove(Vector2 position) => Engine.PointerMove(position);

    public void PointerUp() => Engine.PointerButton(false);

    /// <summary>Presses and releases a key; the next frame sees it go down.</summary>
    public void PressKey(Key key)
    {
        Engine.KeyChange(key, true);
        Engine.KeyChange(key, false);
    }

    public void Type(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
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

    /// <summary>
    /// Drops the log entries and device calls recorded so far, so that a long session's records do not grow its
    /// heap; what is recorded next starts the lists again.
    /// </summary>
    public void ForgetRecords()
    {
        log.Clear();
        ForgetDeviceRecords();
    }

    public bool Logged(string text) => log.Exists(e => e.Text == text);

    public void Dispose()
    {
        Engine.Dispose();
        if (ownsDataDirectory && Directory.Exists(DataDirectory))
        {
            Directory.Delete(DataDirectory, recursive: true);
        }
    }
}
