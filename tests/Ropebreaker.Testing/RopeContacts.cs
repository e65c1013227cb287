using System.Numerics;
using Ropebreaker.Platform;

namespace Ropebreaker.Testing;

/// <summary>Rope contacts as the rope reports them, for tests that feed a contact handler themselves.</summary>
public static class RopeContacts
{
    /// <summary>A contact of the rope's particle 0 with <paramref name="collider"/> (none for a lost collider).</summary>
    public static RopeContact With(RopeCollider? collider, float distance, Vector3 normal) => new(0, distance, normal, collider);
}
