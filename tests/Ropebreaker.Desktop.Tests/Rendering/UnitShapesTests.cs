/*
 * Checks the triangle lists of the unit shapes, three positions and three normals per triangle
 * with no index list. For box, sphere and cylinder the tests rely on the shape being convex and
 * centred on the origin, so that the vector from the origin to a point on the surface points
 * outward. The plane encloses no volume, which makes that test useless for it, so it has its own.
 */
using System.Numerics;
using Ropebreaker.Desktop.Rendering;

namespace Ropebreaker.Desktop.Tests.Rendering;

/// <summary>
/// The shapes the world is built of: a face turned the wrong way is culled and leaves a hole a player sees
/// through, and a normal turned inward lights a sunny side dark.
/// </summary>
public sealed class UnitShapesTests
{
    public static TheoryData<string> Shapes => new() { "box", "sphere", "cylinder" };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_face_is_wound_to_be_seen_from_outside_and_lit_from_outside(string name)
    {
        var shape = Of(name);
        var positions = shape.Positions;
        // Guards the loop below, which would pass without checking anything on an empty list and
        // run past the end on a broken triangle.
        Assert.True(positions.Length > 0 && positions.Length % 3 == 0);
        for (var i = 0; i < positions.Length; i += 3)
        {
            var (a, b, c) = (positions[i], positions[i + 1], positions[i + 2]);
            var centre = (a + b + c) / 3f;
            // By the right-hand rule this points to the side from which a, b, c run
            // counter-clockwise.
            var facing = Vector3.Cross(b - a, c - a);
            Assert.True(Vector3.Dot(facing, centre) > 0f, $"{name}: triangle {i / 3} faces inward");
            for (var corner = i; corner < i + 3; corner++)
            {
                // Normals are checked apart from the winding, as a triangle can face outward and
                // still carry a normal that lights it from inside.
                Assert.True(Vector3.Dot(shape.Normals[corner], positions[corner]) > 0f, $"{name}: corner {corner} is lit from inside");
                Assert.Equal(1f, shape.Normals[corner].Length(), 4);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Each_shape_is_one_unit_across_and_centred(string name)
    {
        var positions = Of(name).Positions;
        // Takes the smallest x, y and z separately, giving a corner of the bounding box that need
        // not be a vertex of the shape.
        var low = positions.Aggregate(Vector3.Min);
        var high = positions.Aggregate(Vector3.Max);

        // For the sphere this also demands that its vertices reach the full half unit on each
        // axis.
        Assert.Equal(new Vector3(-0.5f), low, new Vector3Comparer(1e-4f));
        Assert.Equal(new Vector3(0.5f), high, new Vector3Comparer(1e-4f));
    }

    [Fact]
    public void The_plane_faces_up_and_spans_a_unit_square()
    {
        var plane = UnitShapes.Plane;

        Assert.All(plane.Normals, normal => Assert.Equal(Vector3.UnitY, normal));
        // The plane lies at y = 0, where the dot product of its upward normal and any of its
        // positions is 0.
        Assert.All(plane.Positions, p => Assert.Equal(0f, p.Y));
        Assert.Equal(1f, plane.Positions.Max(p => p.X) - plane.Positions.Min(p => p.X), 5);
        Assert.Equal(1f, plane.Positions.Max(p => p.Z) - plane.Positions.Min(p => p.Z), 5);
    }

    private static ShapeVertices Of(string name) => name switch
    {
        "box" => UnitShapes.Box,
        "sphere" => UnitShapes.Sphere,
        _ => UnitShapes.Cylinder,
    };

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

        /// <summary>
        /// Values that are equal within a tolerance must share a hash code, and a constant is the
        /// simple way to ensure that.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
