/*
 * Tells one side of a trigger pair about the other; TriggerTracker.Dispatch sends two per event,
 * with the colliders swapped.
 */
namespace Ropebreaker.Platform;

/// <summary>An overlap beginning or ending, for <see cref="ITriggerHandler"/>s.</summary>
internal readonly struct TriggerMessage(Collider other, bool enter) : ICallbackMessage
{
    public void Deliver(Component component)
    {
        // Components that do not handle triggers are skipped.
        if (component is not ITriggerHandler handler)
        {
            return;
        }

        if (enter)
        {
            handler.OnTriggerEnter(other);
        }
        else
        {
            handler.OnTriggerExit(other);
        }
    }
}
