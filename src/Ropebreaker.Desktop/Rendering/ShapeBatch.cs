using System.Numerics;
using Raylib_cs;
using Ropebreaker.Platform;

namespace Ropebreaker.Desktop.Rendering;

/// <summary>
/// Every shape of a frame in one vertex buffer, placed in the window's frame on the way in, so the world is drawn
/// in one call however many shapes it holds. The buffer grows when a frame needs more and is otherwise reused.
/// </summary>
internal sealed unsafe class ShapeBatch : IDisposable
{
    private const int InitialCapacity = 1 << 15;

    private Mesh mesh;
    private int capacity;
    private int count;

    public ShapeBatch() => Allocate(InitialCapacity);

    /// <summary>Triangle corners added since the last <see cref="Clear"/>.</summary>
    public int VertexCount => count;

    public void Clear() => count = 0;

    /// <summary>Adds a shape at a local-to-world matrix of the game's frame, in one colour.</summary>
    public void Add(Shape shape, Matrix4x4 world, Raylib_cs.Color color)
    {
        if (shape == Shape.Capsule)
        {
            AddCapsule(world, color);
            return;
        }

        var vertices = shape switch
        {
            Shape.Sphere => UnitShapes.Sphere,
            Shape.Cylinder => UnitShapes.Cylinder,
            Shape.Plane => UnitShapes.Plane,
            _ => UnitShapes.Box,
        };
        Append(vertices, WorldMirror.Model(world), color);
    }

    /// <summary>Sends the frame's vertices to the graphics card and returns the mesh that draws them; false when empty.</summary>
    public bool Upload(out Mesh drawable)
    {
        drawable = mesh;
        if (count == 0)
        {
            return false;
        }

        Raylib.UpdateMeshBuffer(mesh, Mesh.VboIdIndexVertices, mesh.Vertices, count * sizeof(Vector3), 0);
        Raylib.UpdateMeshBuffer(mesh, Mesh.VboIdIndexNormals, mesh.Normals, count * sizeof(Vector3), 0);
        Raylib.UpdateMeshBuffer(mesh, Mesh.VboIdIndexColors, mesh.Colors, count * 4, 0);
        drawable.VertexCount = count;
        drawable.TriangleCount = count / 3;
        return true;
    }

    public void Dispose() => Raylib.UnloadMesh(mesh);

    private void Append(ShapeVertices vertices, Matrix4x4 model, Raylib_cs.Color color)
    {
        // A shape squashed to nothing has no normals to light it by, and nothing to see.
        if (!Matrix4x4.Invert(model, out var inverse))
        {
            return;
        }

        Reserve(vertices.Count);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var positions = new Span<Vector3>(mesh.Vertices, capacity);
        var normals = new Span<Vector3>(mesh.Normals, capacity);
        var colors = new Span<Raylib_cs.Color>(mesh.Colors, capacity);
        var sourcePositions = vertices.Positions;
        var sourceNormals = vertices.Normals;
        for (var i = 0; i < sourcePositions.Length; i++)
        {
            positions[count] = Vector3.Transform(sourcePositions[i], model);
            // Left unscaled: the lit shader makes every normal unit length anyway.
            normals[count] = Vector3.TransformNormal(sourceNormals[i], normalMatrix);
            colors[count] = color;
            count++;
        }
    }

    /// <summary>A capsule taller than it is wide: a cylinder between two spheres of its width.</summary>
    private void AddCapsule(Matrix4x4 world, Raylib_cs.Color color)
    {
        var across = new Vector3(world.M11, world.M12, world.M13);
        var axis = new Vector3(world.M21, world.M22, world.M23);
        var depth = new Vector3(world.M31, world.M32, world.M33);
        var width = MathF.Max(across.Length(), depth.Length());
        var height = axis.Length();
        if (height <= width || height == 0f)
        {
            Add(Shape.Sphere, world, color);
            return;
        }

        // Share of the height the straight middle takes, and where the end spheres sit in local units.
        var middle = (height - width) / height;
        var capHeight = width / height;
        Add(Shape.Cylinder, Matrix4x4.CreateScale(1f, middle, 1f) * world, color);
        for (var end = -1; end <= 1; end += 2)
        {
            var cap = Matrix4x4.CreateScale(1f, capHeight, 1f) * Matrix4x4.CreateTranslation(0f, end * middle * 0.5f, 0f);
            Add(Shape.Sphere, cap * world, color);
        }
    }

    private void Reserve(int more)
    {
        if (count + more <= capacity)
        {
            return;
        }

        var kept = count;
        var old = mesh;
        var oldCapacity = capacity;
        Allocate(Math.Max(capacity * 2, count + more));
        new Span<Vector3>(old.Vertices, oldCapacity)[..kept].CopyTo(new Span<Vector3>(mesh.Vertices, capacity));
        new Span<Vector3>(old.Normals, oldCapacity)[..kept].CopyTo(new Span<Vector3>(mesh.Normals, capacity));
        new Span<Raylib_cs.Color>(old.Colors, oldCapacity)[..kept].CopyTo(new Span<Raylib_cs.Color>(mesh.Colors, capacity));
        Raylib.UnloadMesh(old);
    }

    private void Allocate(int vertices)
    {
        capacity = vertices;
        mesh = new Mesh(vertices, vertices / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocColors();
        Raylib.UploadMesh(ref mesh, true);
    }
}
