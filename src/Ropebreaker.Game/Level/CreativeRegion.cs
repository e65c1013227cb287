using Ropebreaker.Platform;

namespace Ropebreaker.Game.Level;

/// <summary>A region object of the creative mode: hands what enters its trigger to the creative component.</summary>
public sealed class CreativeRegion : Component, ITriggerHandler
{
    /// <summary>Authored; the creative component reports a region without it when it activates the region.</summary>
    public CreativeScript? creative;

    public void OnTriggerEnter(Collider other) => creative?.OnTriggerEnter(other);

    public void OnTriggerExit(Collider other)
    {
    }
}
