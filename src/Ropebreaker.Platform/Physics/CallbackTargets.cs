namespace Ropebreaker.Platform;

/// <summary>
/// Delivers a collider's callbacks: to the components of the object that owns its body, then to those of the
/// collider's own object when that is another one. Only live components hear them.
/// </summary>
internal static class CallbackTargets
{
    public static void Send<TMessage>(Collider receiver, in TMessage message) where TMessage : struct, ICallbackMessage
    {
        var bodyObject = receiver.Owner?.SceneObject;
        if (bodyObject is not null)
        {
            SendTo(bodyObject, message);
        }

        if (receiver.SceneObject != bodyObject)
        {
            SendTo(receiver.SceneObject, message);
        }
    }

    // Indexed: a handler may add components to its own object.
    private static void SendTo<TMessage>(SceneObject target, in TMessage message) where TMessage : struct, ICallbackMessage
    {
        var components = target.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsLive)
            {
                message.Deliver(components[i]);
            }
        }
    }
}
