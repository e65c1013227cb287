/*
 * Measures how far a point lies from a box or sphere collider, using a copy of its pose and size
 * made for one rope step. RopeCollisions calls Of when its broad phase first takes a collider in a
 * step, then tests Bounds against each particle's own box to pick candidates. Surface runs on
 * those candidates in the substeps and again when contacts are collected. It measures to the bare
 * collider, so callers add Thickness themselves; here Thickness only grows Bounds.
 */
using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>A rope collider's box or sphere in world space, taken once per step so the substeps read no transforms.</summary>
internal struct RopeShape
{
    public RopeCollider Owner;
    public bool IsSphere;
    public Vector3 Center;
    public Quaternion Rotation;
    public Quaternion InverseRotation;
    public Vector3 HalfExtents;
    public float Radius;

    /// <summary>The box is not turned, so the substeps skip its rotation.</summary>
    public bool IsAxisAligned;

    /// <summary>World box of the shape grown by the collider's thickness.</summary>
    public Bounds Bounds;

    public float Thickness;
    public float Friction;
    public float Stickiness;

    /// <summary>The shape of <paramref name="collider"/>, wrapped by <paramref name="owner"/>, where it stands now.</summary>
    public static RopeShape Of(RopeCollider owner, Collider collider)
    {
        var transform = collider.Transform;
        // A mirrored object has negative scale; without Abs the half extents could turn negative
        // and swap the limits that Surface clamps between.
        var scale = Vector3.Abs(transform.LossyScale);
        var shape = new RopeShape
        {
            Owner = owner,
            Thickness = owner.Thickness,
            Friction = owner.Material.Friction,
            Stickiness = owner.Material.Stickiness,
            Rotation = Quaternion.Identity,
            InverseRotation = Quaternion.Identity,
        };

        if (collider is SphereCollider sphere)
        {
            shape.IsSphere = true;
            shape.Center = transform.TransformPoint(sphere.Center);
            // The largest axis scale wins, so the shape stays a sphere: radius 0.5 under scale (1,
            // 2, 3) becomes 1.5.
            shape.Radius = MathF.Abs(sphere.Radius) * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
            shape.Bounds = new Bounds(shape.Center, new Vector3((shape.Radius + shape.Thickness) * 2f));
            return shape;
        }

        // The cast holds because RopeCollider wraps only boxes and spheres, and spheres have
        // returned above.
        var box = (BoxCollider)collider;
        shape.Center = transform.TransformPoint(box.Center);
        shape.Rotation = transform.Rotation;
        // The conjugate equals the inverse only for a unit quaternion.
        shape.InverseRotation = Quaternion.Conjugate(shape.Rotation);
        shape.IsAxisAligned = shape.Rotation == Quaternion.Identity;
        shape.HalfExtents = Vector3.Abs(box.Size) * scale * 0.5f;
        shape.Bounds = Bounds.OfBox(shape.Center, shape.Rotation, shape.HalfExtents).Expand(shape.Thickness);
        return shape;
    }

    /// <summary>
    /// The surface point nearest to <paramref name="point"/>, the outward normal there and the signed distance
    /// (negative inside). From inside, the nearest face wins.
    /// </summary>
    public readonly float Surface(Vector3 point, out Vector3 surface, out Vector3 normal)
    {
        if (IsSphere)
        {
            var offset = point - Center;
            var distance = offset.Length();
            // At the centre no direction is nearest, so up is chosen instead of dividing by zero.
            normal = distance > 1e-9f ? offset / distance : Vector3.UnitY;
            surface = Center + (normal * Radius);
            return distance - Radius;
        }

        var local = IsAxisAligned ? point - Center : Vector3.Transform(point - Center, InverseRotation);
        var clamped = Vector3.Clamp(local, -HalfExtents, HalfExtents);
        float signed;
        Vector3 localNormal;
        // Clamping moves only a point outside the box. With half extents of 1, (3, 0.5, 0) clamps
        // to (1, 0.5, 0), giving distance 2 and normal +X. A point exactly on a face goes to
        // NearestFace, as its zero offset has no direction.
        if (clamped != local)
        {
            var outside = local - clamped;
            signed = outside.Length();
            localNormal = outside / signed;
        }
        else
        {
            signed = NearestFace(local, out localNormal, out clamped);
        }

        surface = Center + (IsAxisAligned ? clamped : Vector3.Transform(clamped, Rotation));
        normal = IsAxisAligned ? localNormal : Vector3.Transform(localNormal, Rotation);
        return signed;
    }

    private readonly float NearestFace(Vector3 local, out Vector3 normal, out Vector3 onFace)
    {
        // Depth below each pair of faces; the smallest wins, ties going to X, then Y. Half extents
        // (1, 2, 3) and local (0.9, 0, -2.5) give (0.1, 2, 0.5), so the result is -0.1 with normal
        // +X.
        var depth = HalfExtents - Vector3.Abs(local);
        onFace = local;
        if (depth.X <= depth.Y && depth.X <= depth.Z)
        {
            var side = local.X < 0f ? -1f : 1f;
            normal = new Vector3(side, 0f, 0f);
            onFace.X = side * HalfExtents.X;
            return -depth.X;
        }

        if (depth.Y <= depth.Z)
        {
            var side = local.Y < 0f ? -1f : 1f;
            normal = new Vector3(0f, side, 0f);
            onFace.Y = side * HalfExtents.Y;
            return -depth.Y;
        }

        var zSide = local.Z < 0f ? -1f : 1f;
        normal = new Vector3(0f, 0f, zSide);
        onFace.Z = zSide * HalfExtents.Z;
        return -depth.Z;
    }
}
