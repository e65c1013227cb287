using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>A rope particle touching, or about to touch, a <see cref="RopeCollider"/> at the end of a rope step.</summary>
public readonly struct RopeContact
{
    private readonly RopeCollider? collider;

    internal RopeContact(int particle, float distance, Vector3 normal, RopeCollider? collider)
    {
        Particle = particle;
        Distance = distance;
        Normal = normal;
        this.collider = collider;
    }

    /// <summary>Index of the particle, 0 at the reel end.</summary>
    public int Particle { get; }

    /// <summary>Gap in metres between the particle's surface and the collider's (thickness included); negative when they overlap.</summary>
    public float Distance { get; }

    /// <summary>Unit normal from the collider toward the particle.</summary>
    public Vector3 Normal { get; }

    /// <summary>The collider touched, or null when it no longer exists.</summary>
    public RopeCollider? Collider => collider is { IsAlive: true } ? collider : null;
}
