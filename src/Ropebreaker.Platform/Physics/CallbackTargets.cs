namespace Ropebreaker.Platform;

/// <summary>
/// Delivers a collider's callbacks: to the components of the object that owns its body, then to those of the
/// collider's own object when that is another one. Only live components hear them.
/// </summary>
internal static class CallbackTargets
{
    public static void ContactEnter(Collider receiver, Contact contact) => Send(receiver, contact, enter: true);

    public static void ContactExit(Collider receiver, Contact contact) => Send(receiver, contact, enter: false);

    public static void TriggerEnter(Collider receiver, Collider other) => Send(receiver, other, enter: true);

    public static void TriggerExit(Collider receiver, Collider other) => Send(receiver, other, enter: false);

    private static void Send(Collider receiver, Contact contact, bool enter)
    {
        var bodyObject = receiver.Owner?.SceneObject;
        if (bodyObject is not null)
        {
            SendTo(bodyObject, contact, enter);
        }

        if (receiver.SceneObject != bodyObject)
        {
            SendTo(receiver.SceneObject, contact, enter);
        }
    }

    private static void Send(Collider receiver, Collider other, bool enter)
    {
        var bodyObject = receiver.Owner?.SceneObject;
        if (bodyObject is not null)
        {
            SendTo(bodyObject, other, enter);
        }

        if (receiver.SceneObject != bodyObject)
        {
            SendTo(receiver.SceneObject, other, enter);
        }
    }

    // Indexed loops: a handler may add components to its own object.
    private static void SendTo(SceneObject target, Contact contact, bool enter)
    {
        var components = target.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IContactHandler handler && components[i].IsLive)
            {
                if (enter)
                {
                    handler.OnContactEnter(contact);
                }
                else
                {
                    handler.OnContactExit(contact);
                }
            }
        }
    }

    private static void SendTo(SceneObject target, Collider other, bool enter)
    {
        var components = target.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ITriggerHandler handler && components[i].IsLive)
            {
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
    }
}
