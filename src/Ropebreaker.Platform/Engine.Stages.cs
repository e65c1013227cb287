using System.Diagnostics;

namespace Ropebreaker.Platform;

public sealed partial class Engine
{
    private readonly List<(int Order, Action<float> Run)> fixedStages = [];
    private readonly List<long> fixedStageTicks = [];
    private readonly List<(int Order, Action Run)> inputStages = [];
    private readonly List<(int Order, Action Run)> lateStages = [];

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
    public void AddFixedStage(int order, Action<float> stage) => fixedStageTicks.Insert(Insert(fixedStages, order, stage), 0);

    /// <summary>How many stages each fixed step runs.</summary>
    public int FixedStageCount => fixedStages.Count;

    /// <summary>The type and method of the fixed stage at <paramref name="index"/>, in run order, as "PhysicsWorld.Step".</summary>
    public string FixedStageName(int index)
    {
        var method = fixedStages[index].Run.Method;
        return method.DeclaringType is { } type ? type.Name + "." + method.Name : method.Name;
    }

    /// <summary>Time the last frame spent in the fixed stage at <paramref name="index"/>, over all its fixed steps.</summary>
    public TimeSpan FixedStageTime(int index) => Stopwatch.GetElapsedTime(0, fixedStageTicks[index]);

    /// <summary>Runs <paramref name="stage"/> every frame right after the input has been read.</summary>
    public void AddInputStage(int order, Action stage) => Insert(inputStages, order, stage);

    /// <summary>Runs <paramref name="stage"/> every frame after the late updates.</summary>
    public void AddLateStage(int order, Action stage) => Insert(lateStages, order, stage);

    private static int Insert<T>(List<(int Order, T Run)> stages, int order, T stage)
    {
        ArgumentNullException.ThrowIfNull(stage);
        var index = stages.FindLastIndex(s => s.Order <= order) + 1;
        stages.Insert(index, (order, stage));
        return index;
    }
}
