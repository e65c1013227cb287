using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>A ball given in its object's frame: <see cref="Collider.Center"/> and <see cref="Radius"/>, scaled by the largest scale axis.</summary>
public sealed class SphereCollider : Collider
{
    // Jitter rejects empty spheres; this keeps a collapsed one valid.
    private const float MinimumRadius = 1e-4f;

    private float radius = 0.5f;

    /// <summary>Radius in the object's local space, before scale.</summary>
    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            MarkGeometryDirty();
        }
    }

    public override Bounds Bounds => new(WorldCenter(), new Vector3(WorldRadius(WorldScale()) * 2f));

    public override Vector3 ClosestPoint(Vector3 point)
    {
        var middle = WorldCenter();
        var offset = point - middle;
        var distance = offset.Length();
        var reach = WorldRadius(WorldScale());
        return distance <= reach ? point : middle + (offset * (reach / distance));
    }

    internal override ColliderShape CreateShape() => new SphereColliderShape(this, WorldRadius(WorldScale()));

    internal override bool Resize(ColliderShape shape, Vector3 scale)
    {
        var sphere = (SphereColliderShape)shape;
        var reach = WorldRadius(scale);
        if (sphere.Radius == reach)
        {
            return false;
        }

        sphere.Radius = reach;
        return true;
    }

    private float WorldRadius(Vector3 scale) => MathF.Max(MathF.Abs(radius) * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), MinimumRadius);
}
