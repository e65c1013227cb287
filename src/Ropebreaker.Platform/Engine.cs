using System.Diagnostics;
using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>
/// Runs the game: scenes, objects and their callbacks, clocks, timed calls, routines and the simulation stages,
/// one frame per <see cref="Tick"/>. One engine runs at a time, on the main thread; the host feeds it input and
/// draws what its scenes hold.
/// </summary>
public sealed class Engine : IDisposable
{
    private static Engine? current;

    private readonly List<(int Order, Action<float> Run)> fixedStages = [];
    private readonly List<(int Order, Action Run)> inputStages = [];
    private readonly List<(int Order, Action Run)> lateStages = [];
    private readonly Dictionary<Type, IEngineModule> modules = [];
    private readonly List<Component> frameBuffer = [];
    private readonly long[] phaseTicks = new long[Enum.GetValues<FramePhase>().Length];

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

    /// <summary>Runs one frame of <paramref name="realDeltaSeconds"/> of real time, phase by phase.</summary>
    public void Tick(float realDeltaSeconds)
    {
        var mark = Stopwatch.GetTimestamp();
        Clock.Advance(realDeltaSeconds);
        Scenes.AdvanceLoads(Clock.UnscaledDeltaTime);
        mark = EndPhase(FramePhase.Clocks, mark);

        Input.Poll();
        for (var i = 0; i < inputStages.Count; i++)
        {
            inputStages[i].Run();
        }

        mark = EndPhase(FramePhase.Input, mark);

        Lifecycle.RunStarts();
        mark = EndPhase(FramePhase.Start, mark);

        RunFixedSteps();
        mark = EndPhase(FramePhase.FixedSteps, mark);

        RunUpdates(late: false);
        mark = EndPhase(FramePhase.Update, mark);

        TimedCalls.RunDue();
        mark = EndPhase(FramePhase.TimedCalls, mark);

        Routines.Resume();
        mark = EndPhase(FramePhase.Routines, mark);

        RunUpdates(late: true);
        for (var i = 0; i < lateStages.Count; i++)
        {
            lateStages[i].Run();
        }

        mark = EndPhase(FramePhase.Late, mark);

        Lifecycle.RunDestroys();
        Scenes.RunPendingLoad();
        EndPhase(FramePhase.EndOfFrame, mark);
    }

    /// <summary>Time the last frame spent in a phase.</summary>
    public TimeSpan PhaseTime(FramePhase phase) => Stopwatch.GetElapsedTime(0, phaseTicks[(int)phase]);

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

    /// <summary>The engine's module of type <typeparamref name="T"/>, made and attached on first use.</summary>
    public T GetModule<T>() where T : class, IEngineModule, new()
    {
        if (modules.TryGetValue(typeof(T), out var known))
        {
            return (T)known;
        }

        var module = new T();
        modules[typeof(T)] = module;
        module.Attach(this);
        return module;
    }

    public T? FindModule<T>() where T : class, IEngineModule =>
        modules.TryGetValue(typeof(T), out var known) ? (T)known : null;

    /// <summary>Runs <paramref name="stage"/> in every fixed step with the step length; lower orders first.</summary>
    public void AddFixedStage(int order, Action<float> stage) => Insert(fixedStages, order, stage);

    /// <summary>Runs <paramref name="stage"/> every frame right after the input has been read.</summary>
    public void AddInputStage(int order, Action stage) => Insert(inputStages, order, stage);

    /// <summary>Runs <paramref name="stage"/> every frame after the late updates.</summary>
    public void AddLateStage(int order, Action stage) => Insert(lateStages, order, stage);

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

    private static void Insert<T>(List<(int Order, T Run)> stages, int order, T stage)
    {
        ArgumentNullException.ThrowIfNull(stage);
        var index = stages.FindLastIndex(s => s.Order <= order) + 1;
        stages.Insert(index, (order, stage));
    }

    private void RunFixedSteps()
    {
        var steps = 0;
        while (Clock.FixedAccumulator >= Clock.FixedStepSeconds)
        {
            if (steps++ == Clock.MaxFixedStepsPerFrame)
            {
                Clock.FixedAccumulator = 0f;
                break;
            }

            Clock.FixedAccumulator -= Clock.FixedStepSeconds;
            for (var i = 0; i < fixedStages.Count; i++)
            {
                fixedStages[i].Run(Clock.FixedStepSeconds);
            }
        }
    }

    private void RunUpdates(bool late)
    {
        // Gather first: callbacks may add, remove or move objects; those changes apply from the next phase.
        foreach (var scene in Scenes.Loaded)
        {
            foreach (var root in scene.RootList)
            {
                Gather(root, late);
            }
        }

        foreach (var component in frameBuffer)
        {
            if (component.IsLive && !component.IsDestroyed)
            {
                if (late)
                {
                    component.OnLateUpdate();
                }
                else
                {
                    component.OnUpdate();
                }
            }
        }

        frameBuffer.Clear();
    }

    private void Gather(SceneObject target, bool late)
    {
        if (!target.ActiveInHierarchy)
        {
            return;
        }

        foreach (var component in target.ComponentList)
        {
            if (component.IsLive && component.IsStarted && (late ? component.Kind.HasLateUpdate : component.Kind.HasUpdate))
            {
                frameBuffer.Add(component);
            }
        }

        foreach (var child in target.Transform.ChildList)
        {
            Gather(child.SceneObject, late);
        }
    }

    private long EndPhase(FramePhase phase, long start)
    {
        var now = Stopwatch.GetTimestamp();
        phaseTicks[(int)phase] = now - start;
        return now;
    }
}
