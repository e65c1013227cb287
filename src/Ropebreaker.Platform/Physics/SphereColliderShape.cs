/*
 * Answers the solver's questions about a ball centred on the shape's origin, each worked out from
 * Radius when asked, so a resize by SphereCollider leaves no stale value here.
 */
using System.Numerics;
using Jitter2.LinearMath;

namespace Ropebreaker.Platform;

/// <summary>A <see cref="SphereCollider"/>'s ball with its radius.</summary>
internal sealed class SphereColliderShape(Collider owner, float radius) : ColliderShape(owner)
{
    public float Radius { get; set; } = radius;

    public override float HalfThickness => Radius;

    protected override float BoundingRadius => Radius;

    protected override Vector3 WorldExtents(Quaternion rotation) => new(Radius);

    public override void SupportMap(in JVector direction, out JVector result)
    {
        var local = IntoShape(direction);
        var length = local.Length();
        // A zero direction cannot be normalised, so it gets the +X point; otherwise (0, 3, 4) at
        // radius 0.5 gives (0, 0.3, 0.4).
        result = OutOfShape(length > 0f ? local * (Radius / length) : new Vector3(Radius, 0f, 0f));
    }

    protected override float UnitMass() => 4f / 3f * MathF.PI * Radius * Radius * Radius;

    protected override JSymmetricMatrix LocalInertia(float mass)
    {
        // Solid ball about its centre: mass 10 at radius 0.5 gives 1.
        var moment = 0.4f * mass * Radius * Radius;
        return new JSymmetricMatrix(moment, 0f, 0f, moment, 0f, moment);
    }
}
