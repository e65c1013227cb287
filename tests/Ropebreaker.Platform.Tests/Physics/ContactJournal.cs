/*
 * Appends each callback's argument to that event's own list and never clears it, so counts cover
 * the component's whole life; order is kept within a list, not between lists.
 */
namespace Ropebreaker.Platform.Tests.Physics;

/// <summary>Records the contact and trigger callbacks its object hears, in order.</summary>
internal sealed class ContactJournal : Component, IContactHandler, ITriggerHandler
{
    public List<Contact> Enters { get; } = [];

    public List<Contact> Exits { get; } = [];

    public List<Collider> TriggerEnters { get; } = [];

    public List<Collider> TriggerExits { get; } = [];

    public void OnContactEnter(Contact contact) => Enters.Add(contact);

    public void OnContactExit(Contact contact) => Exits.Add(contact);

    public void OnTriggerEnter(Collider other) => TriggerEnters.Add(other);

    public void OnTriggerExit(Collider other) => TriggerExits.Add(other);
}
