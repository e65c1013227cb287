using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>Draws one solid <see cref="Shape"/> with a shared <see cref="Material"/> at its object's transform.</summary>
public sealed class ShapeRenderer : Component
{
    public Shape Shape { get; set; } = Shape.Box;

    /// <summary>The shared material; null draws in the host's default colour.</summary>
    public Material? Material { get; set; }

    /// <summary>Size of the shape in the object's local frame, before the transform's scale.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Centre of the shape in the object's local frame.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>
    /// Local unit shape to world: size, offset, then every transform up the chain, in the row-vector convention of
    /// <see cref="Matrix4x4"/>.
    /// </summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(Size) * Matrix4x4.CreateTranslation(Offset);
            for (var t = Transform; t is not null; t = t.Parent)
            {
                matrix *= Matrix4x4.CreateScale(t.LocalScale)
                    * Matrix4x4.CreateFromQuaternion(t.LocalRotation)
                    * Matrix4x4.CreateTranslation(t.LocalPosition);
            }

            return matrix;
        }
    }

    /// <summary>The world box around the shape's unit cube.</summary>
    public Bounds Bounds
    {
        get
        {
            var matrix = LocalToWorld;
            return Bounds.OfBox(Vector3.Transform(Vector3.Zero, matrix), matrix, new Vector3(0.5f));
        }
    }
}
