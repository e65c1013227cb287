/*
 * Checks the vertices and normals that TubeRings.Lay writes for a rope given as a row of points.
 * Each point gets one ring of Sides vertices, stored ring after ring, so vertex (i * Sides) + side
 * belongs to point i. The tests run over smooth, straight, jagged and degenerate paths and look at
 * radius, normals, winding and twist. Vertices come out in the renderer's mirrored space, so
 * centres must pass through WorldMirror.Point before they are compared.
 */
using System.Numerics;
using Ropebreaker.Desktop.Rendering;

namespace Ropebreaker.Desktop.Tests.Rendering;

/// <summary>The rope's tube wraps its particles at its radius, faces outward and does not twist.</summary>
public sealed class TubeRingsTests
{
    private const int Sides = 10;
    private const float Radius = 0.05f;

    public static TheoryData<string> Paths => new() { "helix", "straight up", "zigzag", "doubled back" };

    [Theory]
    [MemberData(nameof(Paths))]
    public void Rings_sit_at_the_radius_around_each_point_with_outward_normals(string path)
    {
        var points = Path(path);
        var (vertices, normals) = Lay(points);

        for (var i = 0; i < points.Length; i++)
        {
            var centre = WorldMirror.Point(points[i]);
            for (var side = 0; side < Sides; side++)
            {
                var index = (i * Sides) + side;
                Assert.Equal(Radius, Vector3.Distance(centre, vertices[index]), 1e-5f);
                Assert.Equal(1f, normals[index].Length(), 1e-4f);
                // Length 1 alone would also accept a normal pointing into the tube; the dot
                // product rules that out.
                Assert.True(Vector3.Dot(normals[index], vertices[index] - centre) > 0f);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void A_side_the_next_side_and_the_next_ring_wind_outward(string path)
    {
        var points = Path(path);
        var (vertices, normals) = Lay(points);

        for (var i = 0; i < points.Length - 1; i++)
        {
            var a = vertices[i * Sides];
            var b = vertices[(i * Sides) + 1];
            var c = vertices[(i + 1) * Sides];
            // Where neighbouring points coincide, both rings may lie on top of each other; the
            // cross product then has no usable direction, so the pair is skipped.
            if (Vector3.Distance(a, c) > 1e-4f)
            {
                // The first corner stands for its ring: the cross product of the step round the
                // ring and the step along the rope must lean the way the normal does.
                Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), normals[i * Sides]) > 0f, $"ring {i} winds inward");
            }
        }
    }

    [Fact]
    public void Along_a_smooth_curve_the_rings_do_not_twist()
    {
        var points = Path("helix");
        var (_, normals) = Lay(points);

        for (var i = 1; i < points.Length; i++)
        {
            // A dot product of 0.95 allows about 18 degrees between neighbouring rings, while the
            // helix turns only 0.1 radian, about 6 degrees, per point. The zigzag is left out
            // since its sharp bends may turn the normals further.
            Assert.True(Vector3.Dot(normals[i * Sides], normals[(i - 1) * Sides]) > 0.95f, $"ring {i} turned away");
        }
    }

    private static (Vector3[] Vertices, Vector3[] Normals) Lay(Vector3[] points)
    {
        // Lay fills arrays the caller provides, each sized to one entry per side per point.
        var vertices = new Vector3[points.Length * Sides];
        var normals = new Vector3[points.Length * Sides];
        TubeRings.Lay(points, Radius, vertices, normals);
        return (vertices, normals);
    }

    /// <summary>
    /// The last path repeats a point and then runs almost straight back, giving one segment of zero
    /// length and one near reversal, both hard cases for finding a ring's direction.
    /// </summary>
    private static Vector3[] Path(string name) => name switch
    {
        "helix" => [.. Enumerable.Range(0, 80).Select(i => new Vector3(MathF.Cos(i * 0.1f), i * 0.02f, MathF.Sin(i * 0.1f)))],
        "straight up" => [.. Enumerable.Range(0, 10).Select(i => new Vector3(0f, i * 0.1f, 0f))],
        "zigzag" => [.. Enumerable.Range(0, 20).Select(i => new Vector3(i * 0.1f, i % 2 * 0.1f, i * 0.05f))],
        _ => [new Vector3(0f, 0f, 0f), new Vector3(1f, 0f, 0f), new Vector3(1f, 0f, 0f), new Vector3(0f, 0.01f, 0f)],
    };
}
