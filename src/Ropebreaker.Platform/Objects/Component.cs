using System.Collections;

namespace Ropebreaker.Platform;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. Components are made by <see cref="SceneObject.AddComponent{T}"/>
/// and receive the engine's callbacks on the main thread, in the frame order of <see cref="Engine.Tick"/>.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private SceneObject? owner;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject SceneObject => owner ?? throw new InvalidOperationException("The component is not attached yet.");

    public Transform Transform => SceneObject.Transform;

    /// <summary>A disabled component gets no per-frame callbacks and stops its routines.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            if (owner is { IsAwake: true, ActiveInHierarchy: true, IsAlive: true })
            {
                if (value)
                {
                    owner.Engine.Lifecycle.Enable(this);
                }
                else
                {
                    owner.Engine.Lifecycle.Disable(this);
                }
            }
        }
    }

    /// <summary>Enabled on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => IsLive;

    public bool IsAlive => owner is { IsAlive: true } && !IsDestroyed;

    internal bool IsCreated { get; set; }

    internal bool IsStarted { get; set; }

    /// <summary>OnEnable ran and OnDisable has not run since.</summary>
    internal bool IsLive { get; set; }

    internal bool IsDestroyed { get; set; }

    internal bool IsPendingDestroy { get; set; }

    internal int RunningRoutines { get; set; }

    internal ComponentKind Kind { get; private set; } = null!;

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public T AddComponent<T>() where T : Component, new() => SceneObject.AddComponent<T>();

    /// <summary>Calls the parameterless method named <paramref name="methodName"/> after <paramref name="seconds"/> of scaled time.</summary>
    /// <exception cref="ArgumentException">The component has no such method.</exception>
    public void Invoke(string methodName, float seconds) => SceneObject.Engine.TimedCalls.Schedule(this, methodName, seconds);

    /// <summary>Starts a routine; it runs to its first yield before this returns.</summary>
    public Routine StartRoutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        return SceneObject.Engine.Routines.Start(this, routine);
    }

    public void StopRoutine(Routine routine) => routine?.Stop();

    public void StopAllRoutines() => SceneObject.Engine.Routines.StopAll(this);

    /// <summary>Runs once, the first time the object is active, before <see cref="OnEnable"/>.</summary>
    protected internal virtual void OnCreate()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Runs once in a start phase, before the first <see cref="OnUpdate"/>.</summary>
    protected internal virtual void OnStart()
    {
    }

    protected internal virtual void OnUpdate()
    {
    }

    protected internal virtual void OnLateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    internal void Attach(SceneObject target)
    {
        owner = target;
        Kind = ComponentKind.Of(GetType());
        OnAttach();
    }

    /// <summary>Runs once the component knows its object, before any callback: for set-up that needs the engine.</summary>
    private protected virtual void OnAttach()
    {
    }
}
