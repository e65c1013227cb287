using System.Numerics;

namespace Ropebreaker.Desktop.Rendering;

/// <summary>
/// The rings of vertices of a tube along a polyline, in the window's frame, oriented by parallel transport so
/// that the tube does not twist. Ring i holds vertices i * sides to i * sides + sides - 1, each turned a step
/// further round the tube's direction, so that a side, the next side and the next ring face outward.
/// </summary>
internal static class TubeRings
{
    /// <param name="points">Game-world positions along the tube.</param>
    /// <param name="radius">Tube radius in world units.</param>
    /// <param name="sides">Vertices per ring.</param>
    /// <param name="vertices">Receives points.Length * sides vertices.</param>
    /// <param name="normals">Receives the outward unit normal of each vertex.</param>
    public static void Lay(ReadOnlySpan<Vector3> points, float radius, int sides, Span<Vector3> vertices, Span<Vector3> normals)
    {
        var count = points.Length;
        var tangent = Vector3.UnitY;
        var normal = Vector3.UnitX;
        for (var i = 0; i < count; i++)
        {
            var point = WorldMirror.Point(points[i]);
            var ahead = WorldMirror.Point(points[Math.Min(i + 1, count - 1)]) - WorldMirror.Point(points[Math.Max(i - 1, 0)]);
            if (ahead.LengthSquared() > 1e-12f)
            {
                tangent = Vector3.Normalize(ahead);
            }

            normal = Transported(normal, tangent);
            var binormal = Vector3.Cross(tangent, normal);
            for (var side = 0; side < sides; side++)
            {
                var angle = side * MathF.Tau / sides;
                var outward = (MathF.Cos(angle) * normal) + (MathF.Sin(angle) * binormal);
                vertices[(i * sides) + side] = point + (outward * radius);
                normals[(i * sides) + side] = outward;
            }
        }
    }

    /// <summary>The previous ring's normal carried onto the plane across <paramref name="tangent"/>.</summary>
    private static Vector3 Transported(Vector3 previous, Vector3 tangent)
    {
        var projected = previous - (tangent * Vector3.Dot(previous, tangent));
        if (projected.LengthSquared() > 1e-8f)
        {
            return Vector3.Normalize(projected);
        }

        var helper = MathF.Abs(tangent.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
        return Vector3.Normalize(Vector3.Cross(helper, tangent));
    }
}
