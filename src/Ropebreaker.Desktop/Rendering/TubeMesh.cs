using System.Numerics;
using Raylib_cs;

namespace Ropebreaker.Desktop.Rendering;

/// <summary>
/// A tube along a polyline, rebuilt in place every frame from <see cref="TubeRings"/>. Vertices are in the
/// window's frame.
/// </summary>
internal sealed class TubeMesh : IDisposable
{
    public const int Sides = 10;

    // Vertex indices are 16-bit.
    public const int MaxPoints = ushort.MaxValue / Sides;

    // The ring's turns are the same for every ring of every tube.
    private static readonly (float Cos, float Sin)[] Turns = [.. Enumerable.Range(0, Sides).Select(side => (MathF.Cos(side * MathF.Tau / Sides), MathF.Sin(side * MathF.Tau / Sides)))];

    private Mesh mesh;

    public unsafe TubeMesh(int capacity)
    {
        Capacity = CapacityFor(capacity);
        mesh = new Mesh(Capacity * Sides, (Capacity - 1) * Sides * 2);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocIndices();
        var indices = new Span<ushort>(mesh.Indices, mesh.TriangleCount * 3);
        var next = 0;
        for (var point = 0; point < Capacity - 1; point++)
        {
            for (var side = 0; side < Sides; side++)
            {
                // Counter-clockwise seen from outside: around the ring first, then along the tube.
                var a = (ushort)((point * Sides) + side);
                var b = (ushort)((point * Sides) + ((side + 1) % Sides));
                var c = (ushort)(a + Sides);
                var d = (ushort)(b + Sides);
                indices[next++] = a;
                indices[next++] = b;
                indices[next++] = c;
                indices[next++] = b;
                indices[next++] = d;
                indices[next++] = c;
            }
        }

        Raylib.UploadMesh(ref mesh, true);
    }

    /// <summary>Most points the tube can follow.</summary>
    public int Capacity { get; }

    /// <summary>Cosine and sine of each side's angle round the ring.</summary>
    public static ReadOnlySpan<(float Cos, float Sin)> RingTurns => Turns;

    /// <summary>The capacity a tube built for <paramref name="points"/> points gets.</summary>
    public static int CapacityFor(int points) => Math.Clamp(points, 2, MaxPoints);

    /// <summary>
    /// Lays the tube along <paramref name="points"/> (game-world positions; those beyond <see cref="Capacity"/> are
    /// left out) and returns the mesh to draw, or false when there are fewer than two points.
    /// </summary>
    public unsafe bool Update(ReadOnlySpan<Vector3> points, float radius, out Mesh drawable)
    {
        drawable = mesh;
        var count = Math.Min(points.Length, Capacity);
        if (count < 2)
        {
            return false;
        }

        TubeRings.Lay(points[..count], radius, new Span<Vector3>(mesh.Vertices, mesh.VertexCount), new Span<Vector3>(mesh.Normals, mesh.VertexCount));
        var bytes = count * Sides * sizeof(Vector3);
        Raylib.UpdateMeshBuffer(mesh, Mesh.VboIdIndexVertices, mesh.Vertices, bytes, 0);
        Raylib.UpdateMeshBuffer(mesh, Mesh.VboIdIndexNormals, mesh.Normals, bytes, 0);
        drawable.TriangleCount = (count - 1) * Sides * 2;
        return true;
    }

    public void Dispose() => Raylib.UnloadMesh(mesh);
}
