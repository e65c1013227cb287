using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>An axis-aligned box in world space.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size * 0.5f;

    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, max - min);

    /// <summary>The box around a box of <paramref name="halfExtents"/> centred on <paramref name="center"/> and turned by <paramref name="rotation"/>.</summary>
    internal static Bounds OfBox(Vector3 center, Quaternion rotation, Vector3 halfExtents) =>
        OfBox(center, Matrix4x4.CreateFromQuaternion(rotation), halfExtents);

    /// <summary>
    /// The box around a box of <paramref name="halfExtents"/> centred on <paramref name="center"/> whose local axes
    /// <paramref name="basis"/> maps to its first three rows (row-vector convention); its translation is not used.
    /// </summary>
    internal static Bounds OfBox(Vector3 center, in Matrix4x4 basis, Vector3 halfExtents)
    {
        // Each world axis spans the absolute sum of the box axes' reach along it.
        var extents = new Vector3(
            (MathF.Abs(basis.M11) * halfExtents.X) + (MathF.Abs(basis.M21) * halfExtents.Y) + (MathF.Abs(basis.M31) * halfExtents.Z),
            (MathF.Abs(basis.M12) * halfExtents.X) + (MathF.Abs(basis.M22) * halfExtents.Y) + (MathF.Abs(basis.M32) * halfExtents.Z),
            (MathF.Abs(basis.M13) * halfExtents.X) + (MathF.Abs(basis.M23) * halfExtents.Y) + (MathF.Abs(basis.M33) * halfExtents.Z));
        return new Bounds(center, extents * 2f);
    }

    /// <summary>Inside or on the surface.</summary>
    public bool Contains(Vector3 point)
    {
        var min = Min;
        var max = Max;
        return point.X >= min.X && point.X <= max.X
            && point.Y >= min.Y && point.Y <= max.Y
            && point.Z >= min.Z && point.Z <= max.Z;
    }

    /// <summary>The boxes overlap or touch.</summary>
    public bool Intersects(Bounds other)
    {
        var min = Min;
        var max = Max;
        var otherMin = other.Min;
        var otherMax = other.Max;
        return min.X <= otherMax.X && max.X >= otherMin.X
            && min.Y <= otherMax.Y && max.Y >= otherMin.Y
            && min.Z <= otherMax.Z && max.Z >= otherMin.Z;
    }

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public Bounds Encapsulate(Vector3 point) => FromMinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Encapsulate(Bounds other) => FromMinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>Grown by <paramref name="amount"/> on every side.</summary>
    public Bounds Expand(float amount) => this with { Size = Size + new Vector3(amount * 2f) };
}
