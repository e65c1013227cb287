/*
 * Records lifecycle callbacks as journal entries, and lets a test run its own code during creation
 * and start. Both hooks run after the entry is written, so whatever they cause is listed after it.
 */
namespace Ropebreaker.Platform.Tests.Objects;

/// <summary>Writes each callback it receives to the journal as "object.Callback".</summary>
internal class Probe : Component
{
    public Action<Probe>? OnCreated { get; set; }

    public Action<Probe>? OnStarted { get; set; }

    protected internal override void OnCreate()
    {
        Write("Create");
        OnCreated?.Invoke(this);
    }

    protected internal override void OnEnable() => Write("Enable");

    protected internal override void OnStart()
    {
        Write("Start");
        OnStarted?.Invoke(this);
    }

    protected internal override void OnUpdate() => Write("Update");

    protected internal override void OnDisable() => Write("Disable");

    protected internal override void OnDestroy() => Write("Destroy");

    /// <summary>
    /// Goes through the object's own engine, not the current one, so entries stay with the engine
    /// that owns the probe.
    /// </summary>
    private void Write(string callback) => Journal.Of(SceneObject.Engine).Add($"{SceneObject.Name}.{callback}");
}
