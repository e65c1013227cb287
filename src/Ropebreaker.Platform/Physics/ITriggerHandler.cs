namespace Ropebreaker.Platform;

/// <summary>
/// Implemented by components that want to hear when a trigger volume and another collider start or stop
/// overlapping, on either side of the pair. Called on the main thread after a fixed step.
/// </summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other);
}
