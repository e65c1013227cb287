using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>
/// Runs the game: scenes, objects and their callbacks, clocks, timed calls, routines and the simulation stages,
/// one frame per <see cref="Tick"/>. One engine runs at a time, on the main thread; the host feeds it input and
/// draws what its scenes hold.
/// </summary>
public sealed partial class Engine : IDisposable
{
    private static Engine? current;

    private readonly Dictionary<Type, IEngineModule> modules = [];

    public Engine(EngineOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        if (options.Scenes.Count == 0)
        {
            throw new ArgumentException("The engine needs at least one scene.", nameof(options));
        }

        current = this;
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

    /// <summary>The running engine.</summary>
    /// <exception cref="InvalidOperationException">No engine is running.</exception>
    public static Engine Current => current ?? throw new InvalidOperationException("No engine is running.");

    public int ScreenWidth { get; private set; }

    public int ScreenHeight { get; private set; }

    public ServiceRegistry Services { get; }

    public IReadOnlyList<Scene> LoadedScenes => Scenes.Loaded;

    public Scene ActiveScene => Scenes.Active;

    internal Clock Clock { get; }

    internal InputState Input { get; }

    internal Lifecycle Lifecycle { get; }

    internal TimedCallQueue TimedCalls { get; }

    internal RoutineScheduler Routines { get; }

    internal SceneManager Scenes { get; }

    internal AssetCatalog Assets { get; }

    internal RandomSource Random { get; }

    internal string DataDirectory { get; }

    /// <summary>Builds scene 0. Its components start in the first <see cref="Tick"/>.</summary>
    public void Start() => Scenes.LoadNow(0);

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

    public void Dispose()
    {
        foreach (var module in modules.Values)
        {
            (module as IDisposable)?.Dispose();
        }

        if (current == this)
        {
            current = null;
        }
    }

    internal SceneObject CreateObject(string name, Transform? parent)
    {
        var scene = parent?.SceneObject.Scene ?? Scenes.Active;
        var created = new SceneObject(this, name, scene);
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

}
