using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>
/// One side's view of two colliders touching: the other collider, where they touch and the normal that points
/// from the other collider toward this side (the way this side is pushed).
/// </summary>
public readonly struct Contact
{
    internal Contact(Collider other, ContactPoints points, Vector3 normal)
    {
        Collider = other;
        Points = points;
        Normal = normal;
    }

    /// <summary>The other collider.</summary>
    public Collider Collider { get; }

    public SceneObject SceneObject => Collider.SceneObject;

    public string Tag => Collider.SceneObject.Tag;

    /// <summary>World-space contact points, at least one; the first is the contact's position.</summary>
    public ContactPoints Points { get; }

    /// <summary>The contact's position: its first point.</summary>
    public Vector3 Point => Points.Count > 0 ? Points[0] : Vector3.Zero;

    /// <summary>Unit normal from the other collider toward this side.</summary>
    public Vector3 Normal { get; }
}
