/*
 * Carries one side's contact to a component when CallbackTargets calls Deliver; a component that
 * does not implement IContactHandler is passed over, and enter picks the handler method.
 */
namespace Ropebreaker.Platform;

/// <summary>A contact beginning or ending, for <see cref="IContactHandler"/>s.</summary>
internal readonly struct ContactMessage(Contact contact, bool enter) : ICallbackMessage
{
    public void Deliver(Component component)
    {
        if (component is not IContactHandler handler)
        {
            return;
        }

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
