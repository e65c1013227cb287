namespace Ropebreaker.Platform;

/// <summary>
/// Implemented by components that want to hear when a solid collider of their object (or of the body their
/// object owns) starts or stops touching another collider. Called on the main thread after a fixed step.
/// </summary>
public interface IContactHandler
{
    void OnContactEnter(Contact contact);

    void OnContactExit(Contact contact);
}
