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

    protected override Vector3 LocalSupport(Vector3 direction) => BoxSupport.Along(HalfExtents, direction);

    protected override float UnitMass() => 8f * HalfExtents.X * HalfExtents.Y * HalfExtents.Z;

    protected override JSymmetricMatrix LocalInertia(float mass)
    {
        var square = HalfExtents * HalfExtents;
        var third = mass / 3f;
        return new JSymmetricMatrix(third * (square.Y + square.Z), 0f, 0f, third * (square.X + square.Z), 0f, third * (square.X + square.Y));
    }
}
