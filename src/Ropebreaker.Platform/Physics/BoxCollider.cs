using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>A box given in its object's frame: <see cref="Collider.Center"/> and <see cref="Size"/>, scaled by the transform's scale.</summary>
public sealed class BoxCollider : Collider
{
    // Jitter rejects empty boxes; this keeps a flattened one valid.
    private const float MinimumHalfExtent = 1e-4f;

    private Vector3 size = Vector3.One;

    /// <summary>Full edge lengths in the object's local space, before scale.</summary>
    public Vector3 Size
    {
        get => size;
        set
        {
            size = value;
            MarkGeometryDirty();
        }
    }

    public override Bounds Bounds => Bounds.OfBox(WorldCenter(), Transform.Rotation, HalfExtents(WorldScale()));

    public override Vector3 ClosestPoint(Vector3 point)
    {
        var half = HalfExtents(WorldScale());
        var rotation = Transform.Rotation;
        var middle = WorldCenter();
        var local = Vector3.Transform(point - middle, Quaternion.Conjugate(rotation));
        return middle + Vector3.Transform(Vector3.Clamp(local, -half, half), rotation);
    }

    internal override ColliderShape CreateShape() => new BoxColliderShape(this, HalfExtents(WorldScale()));

    internal override bool Resize(ColliderShape shape, Vector3 scale)
    {
        var box = (BoxColliderShape)shape;
        var half = HalfExtents(scale);
        if (box.HalfExtents == half)
        {
            return false;
        }

        box.HalfExtents = half;
        return true;
    }

    private Vector3 HalfExtents(Vector3 scale) => Vector3.Max(Vector3.Abs(size) * scale * 0.5f, new Vector3(MinimumHalfExtent));
}
