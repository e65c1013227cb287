using System.Numerics;
using Raylib_cs;
using Ropebreaker.Platform;

namespace Ropebreaker.Desktop.Rendering;

/// <summary>
/// One mesh per <see cref="Shape"/>, each one unit across and centred on its origin, and the drawing of a shape
/// at a local-to-world matrix. A capsule keeps round ends however it is stretched along its axis.
/// </summary>
internal sealed class ShapeMeshes : IDisposable
{
    private const int Slices = 24;
    private const int Rings = 14;

    private readonly Mesh box = Raylib.GenMeshCube(1f, 1f, 1f);
    private readonly Mesh sphere = Raylib.GenMeshSphere(0.5f, Rings, Slices);
    private readonly Mesh cylinder = Raylib.GenMeshCylinder(0.5f, 1f, Slices);
    private readonly Mesh plane = Raylib.GenMeshPlane(1f, 1f, 1, 1);

    // The generated cylinder stands on its base; ours is centred.
    private static readonly Matrix4x4 CylinderBase = Matrix4x4.CreateTranslation(0f, -0.5f, 0f);

    public void Draw(MeshPainter painter, Shape shape, Matrix4x4 world, Raylib_cs.Color color)
    {
        switch (shape)
        {
            case Shape.Box:
                painter.Draw(box, world, color);
                break;
            case Shape.Sphere:
                painter.Draw(sphere, world, color);
                break;
            case Shape.Cylinder:
                painter.Draw(cylinder, CylinderBase * world, color);
                break;
            case Shape.Capsule:
                DrawCapsule(painter, world, color);
                break;
            case Shape.Plane:
                painter.Draw(plane, world, color);
                break;
        }
    }

    public void Dispose()
    {
        Raylib.UnloadMesh(box);
        Raylib.UnloadMesh(sphere);
        Raylib.UnloadMesh(cylinder);
        Raylib.UnloadMesh(plane);
    }

    /// <summary>A capsule taller than it is wide: a cylinder between two spheres of its width.</summary>
    private void DrawCapsule(MeshPainter painter, Matrix4x4 world, Raylib_cs.Color color)
    {
        var across = new Vector3(world.M11, world.M12, world.M13);
        var axis = new Vector3(world.M21, world.M22, world.M23);
        var depth = new Vector3(world.M31, world.M32, world.M33);
        var width = MathF.Max(across.Length(), depth.Length());
        var height = axis.Length();
        if (height <= width || height == 0f)
        {
            painter.Draw(sphere, world, color);
            return;
        }

        // Share of the height the straight middle takes, and where the end spheres sit in local units.
        var middle = (height - width) / height;
        var capHeight = width / height;
        var middleScale = Matrix4x4.CreateScale(1f, middle, 1f);
        painter.Draw(cylinder, CylinderBase * middleScale * world, color);
        for (var end = -1; end <= 1; end += 2)
        {
            var cap = Matrix4x4.CreateScale(1f, capHeight, 1f) * Matrix4x4.CreateTranslation(0f, end * middle * 0.5f, 0f);
            painter.Draw(sphere, cap * world, color);
        }
    }
}
