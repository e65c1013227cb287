using System.Numerics;
using Ropebreaker.Platform;

namespace Ropebreaker.Desktop.Rendering;

/// <summary>
/// Each <see cref="Shape"/> as a list of triangles, one unit across and centred on its origin, counter-clockwise
/// seen from outside in the window's right-handed frame. Every shape is symmetric in z, so it serves the mirrored
/// world as it is (see <see cref="WorldMirror.Model"/>).
/// </summary>
internal static class UnitShapes
{
    // Round enough for the plaza, the largest round shape; spheres are small, so they get fewer.
    private const int Slices = 32;
    private const int SphereSlices = 16;
    private const int Rings = 8;

    public static ShapeVertices Box { get; } = MakeBox();

    public static ShapeVertices Sphere { get; } = MakeSphere();

    public static ShapeVertices Cylinder { get; } = MakeCylinder();

    public static ShapeVertices Plane { get; } = MakePlane();

    private static ShapeVertices MakeBox()
    {
        var builder = new Builder();
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        {
            foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
            {
                var normal = axis * side;
                var u = new Vector3(normal.Y, normal.Z, normal.X) * 0.5f;
                var v = Vector3.Cross(normal, u);
                builder.Quad(normal * 0.5f, u, v, normal);
            }
        }

        return builder.Build();
    }

    // Flat in x and z, facing up.
    private static ShapeVertices MakePlane()
    {
        var builder = new Builder();
        builder.Quad(Vector3.Zero, new Vector3(0f, 0f, 0.5f), new Vector3(0.5f, 0f, 0f), Vector3.UnitY);
        return builder.Build();
    }

    private static ShapeVertices MakeSphere()
    {
        var builder = new Builder();
        for (var ring = 0; ring < Rings; ring++)
        {
            for (var slice = 0; slice < SphereSlices; slice++)
            {
                var a = OnSphere(ring, slice);
                var b = OnSphere(ring + 1, slice);
                var c = OnSphere(ring + 1, slice + 1);
                var d = OnSphere(ring, slice + 1);
                // At the poles one of the two triangles has collapsed to a line.
                if (ring < Rings - 1)
                {
                    builder.Triangle(a * 0.5f, b * 0.5f, c * 0.5f, a, b, c);
                }

                if (ring > 0)
                {
                    builder.Triangle(a * 0.5f, c * 0.5f, d * 0.5f, a, c, d);
                }
            }
        }

        return builder.Build();
    }

    // The unit direction at a ring (from the top pole down) and a slice round the y axis.
    private static Vector3 OnSphere(int ring, int slice)
    {
        var polar = MathF.PI * ring / Rings;
        var azimuth = MathF.Tau * slice / SphereSlices;
        return new Vector3(MathF.Sin(polar) * MathF.Cos(azimuth), MathF.Cos(polar), -MathF.Sin(polar) * MathF.Sin(azimuth));
    }

    // Standing on y, from -0.5 to 0.5, with both caps.
    private static ShapeVertices MakeCylinder()
    {
        var builder = new Builder();
        var top = new Vector3(0f, 0.5f, 0f);
        for (var slice = 0; slice < Slices; slice++)
        {
            var a = Round(slice);
            var b = Round(slice + 1);
            var lowA = (a * 0.5f) - top;
            var lowB = (b * 0.5f) - top;
            var highA = (a * 0.5f) + top;
            var highB = (b * 0.5f) + top;
            builder.Triangle(lowA, lowB, highB, a, b, b);
            builder.Triangle(lowA, highB, highA, a, b, a);
            builder.Triangle(top, highA, highB, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY);
            builder.Triangle(-top, lowB, lowA, -Vector3.UnitY, -Vector3.UnitY, -Vector3.UnitY);
        }

        return builder.Build();
    }

    // A unit direction round the y axis, turning counter-clockwise seen from above.
    private static Vector3 Round(int slice)
    {
        var angle = MathF.Tau * slice / Slices;
        return new Vector3(MathF.Cos(angle), 0f, -MathF.Sin(angle));
    }

    private sealed class Builder
    {
        private readonly List<Vector3> positions = [];
        private readonly List<Vector3> normals = [];

        public void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 na, Vector3 nb, Vector3 nc)
        {
            positions.AddRange([a, b, c]);
            normals.AddRange([na, nb, nc]);
        }

        /// <summary>The square <paramref name="centre"/> ± u ± v, counter-clockwise seen from u × v.</summary>
        public void Quad(Vector3 centre, Vector3 u, Vector3 v, Vector3 normal)
        {
            Triangle(centre - u - v, centre + u - v, centre + u + v, normal, normal, normal);
            Triangle(centre - u - v, centre + u + v, centre - u + v, normal, normal, normal);
        }

        public ShapeVertices Build() => new([.. positions], [.. normals]);
    }
}
