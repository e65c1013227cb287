using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>
/// Runs the game: scenes, objects and their callbacks, clocks, timed calls, routines and the simulation stages,
/// one frame per <see cref="Tick"/>. An engine owns all of its state, so engines built one after the other, or
/// side by side on different threads, share nothing. Each runs on one thread; the host feeds it input and draws
/// what its scenes hold.
/// </summary>
public sealed partial class Engine : IDisposable
{
    // Per thread and async flow, so that engines on parallel threads each answer their own facades.
    private static readonly AsyncLocal<Engine?> CurrentInFlow = new();

    private readonly Dictionary<Type, IEngineModule> modules = [];
    private bool disposed;

    public Engine(EngineOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        if (options.Scenes.Count == 0)
        {
            throw new ArgumentException("The engine needs at least one scene.", nameof(options));
        }

        MakeCurrent();
        Clock = new Clock();
        Input = new InputState();
        Lifecycle = new Lifecycle(this);
        TimedCalls = new TimedCallQueue(Clock);
        Routines = new RoutineScheduler(Clock);
        Scenes = new SceneManager(this, options.Scenes);
        Assets = options.Assets;
        Services = options.Services;
        Random = new RandomSource(options.Seed);
        DataDirectory = options.DataDirectory ?? Storage.DefaultDataDirectory();
        SetScreenSize(options.ScreenWidth, options.ScreenHeight);
    }

    /// <summary>
    /// The engine that the static facades (<see cref="Time"/>, <see cref="Input"/>, <see cref="Physics"/>,
    /// <see cref="Scenes"/>, ...) answer for: the one built, started or ticked last on this thread and its async flow,
    /// until it is disposed.
    /// </summary>
    /// <exception cref="InvalidOperationException">No engine is running.</exception>
    public static Engine Current => CurrentInFlow.Value ?? throw new InvalidOperationException("No engine is running.");

    public int ScreenWidth { get; private set; }

    public int ScreenHeight { get; private set; }

    public ServiceRegistry Services { get; }

    public IReadOnlyList<Scene> LoadedScenes => Scenes.Loaded;

    public Scene ActiveScene => Scenes.Active;

    /// <summary>
    /// Objects created and not yet destroyed, in every scene, kept ones included. Cheap to read every frame; a
    /// count that keeps rising across scene loads shows objects that outlive their scene.
    /// </summary>
    public int LiveObjectCount { get; internal set; }

    internal Clock Clock { get; }

    internal InputState Input { get; }

    internal Lifecycle Lifecycle { get; }

    internal TimedCallQueue TimedCalls { get; }

    internal RoutineScheduler Routines { get; }

    internal SceneManager Scenes { get; }

    internal AssetCatalog Assets { get; }

    internal RandomSource Random { get; }

    internal string DataDirectory { get; }

    /// <summary>World acceleration of bodies that use gravity, of free rope particles and of particles.</summary>
    internal Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    internal LogSinks LogSinks { get; } = new();

    internal static Engine? CurrentOrNull => CurrentInFlow.Value;

    /// <summary>Builds scene 0. Its components start in the first <see cref="Tick"/>.</summary>
    public void Start()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        MakeCurrent();
        Scenes.LoadNow(0);
    }

    /// <summary>Attaches a sink that receives every later entry written while this engine is current.</summary>
    public void AddLogSink(Action<LogEntry> sink) => LogSinks.Add(sink);

    /// <summary>Detaches a sink attached earlier; unknown sinks are ignored.</summary>
    public void RemoveLogSink(Action<LogEntry> sink) => LogSinks.Remove(sink);

    public void SetScreenSize(int width, int height)
    {
        ScreenWidth = Math.Max(1, width);
        ScreenHeight = Math.Max(1, height);
    }

    /// <summary>Host input: the pointer moved to a screen point (pixels, bottom-left origin).</summary>
    public void PointerMove(Vector2 position) => Input.HostPointerMove(position);

    /// <summary>Host input: the primary button went down or up.</summary>
    public void PointerButton(bool down) => Input.HostPointerButton(down);

    public void KeyChange(Key key, bool down) => Input.HostKey(key, down);

    public void TypeCharacter(char character) => Input.HostText(character);

    /// <summary>Appends every component of type <typeparamref name="T"/> in hierarchy order.</summary>
    public void FindAll<T>(List<T> results, bool includeInactive = false) where T : class
    {
        foreach (var scene in Scenes.Loaded)
        {
            foreach (var root in scene.RootList)
            {
                root.GetComponentsInChildren(results, includeInactive);
            }
        }
    }

    public T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var scene in Scenes.Loaded)
        {
            foreach (var root in scene.RootList)
            {
                var found = root.GetComponentInChildren<T>(includeInactive);
                if (found is not null)
                {
                    return found;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Unloads every scene, kept objects included, so that each component hears its disable and destroy
    /// callbacks, then releases the modules. The engine is current while it tears down; afterwards the engine that
    /// was current before is again, unless that was this one.
    /// </summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        var previous = CurrentInFlow.Value;
        CurrentInFlow.Value = this;
        try
        {
            Scenes.UnloadAll();
        }
        finally
        {
            // A callback that throws while the scenes come down still leaves the modules released.
            foreach (var module in modules.Values)
            {
                (module as IDisposable)?.Dispose();
            }

            CurrentInFlow.Value = previous == this ? null : previous;
        }
    }

    internal SceneObject CreateObject(string name, Transform? parent)
    {
        var scene = parent?.SceneObject.Scene ?? Scenes.Active;
        var created = new SceneObject(this, name, scene);
        LiveObjectCount++;
        Lifecycle.Adopt(created);
        if (parent is null)
        {
            scene.RootList.Add(created);
        }
        else
        {
            created.Transform.AttachTo(parent);
            created.ActiveInHierarchy = parent.SceneObject.ActiveInHierarchy;
        }

        return created;
    }

    private void MakeCurrent()
    {
        // Writing an async-local allocates, so only a change of engine writes.
        if (CurrentInFlow.Value != this)
        {
            CurrentInFlow.Value = this;
        }
    }
}
