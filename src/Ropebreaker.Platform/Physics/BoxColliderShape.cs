using System.Numerics;
using Jitter2.LinearMath;

namespace Ropebreaker.Platform;

/// <summary>A <see cref="BoxCollider"/>'s box with its half extents.</summary>
internal sealed class BoxColliderShape(Collider owner, Vector3 halfExtents) : ColliderShape(owner)
{
    public Vector3 HalfExtents { get; set; } = halfExtents;

    public override float HalfThickness => MathF.Min(HalfExtents.X, MathF.Min(HalfExtents.Y, HalfExtents.Z));

    protected override float BoundingRadius => HalfExtents.Length();

    protected override Vector3 WorldExtents(Quaternion rotation) => Bounds.OfBox(Vector3.Zero, rotation, HalfExtents).Extents;

    // Overridden here rather than once in the base, so that the solver's hottest call costs one virtual dispatch.
    public override void SupportMap(in JVector direction, out JVector result) =>
        result = OutOfShape(BoxSupport.Along(HalfExtents, IntoShape(direction)));

    protected override float UnitMass() => 8f * HalfExtents.X * HalfExtents.Y * HalfExtents.Z;

    protected override JSymmetricMatrix LocalInertia(float mass)
    {
        var square = HalfExtents * HalfExtents;
        var third = mass / 3f;
        return new JSymmetricMatrix(third * (square.Y + square.Z), 0f, 0f, third * (square.X + square.Z), 0f, third * (square.X + square.Y));
    }
}
