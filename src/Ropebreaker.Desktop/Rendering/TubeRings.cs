using System.Numerics;
using Ropebreaker.Platform;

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
    /// <param name="vertices">Receives points.Length * <see cref="TubeMesh.Sides"/> vertices.</param>
    /// <param name="normals">Receives the outward unit normal of each vertex.</param>
    public static void Lay(ReadOnlySpan<Vector3> points, float radius, Span<Vector3> vertices, Span<Vector3> normals)
    {
        var count = points.Length;
        if (count == 0)
        {
            return;
        }

        const int sides = TubeMesh.Sides;
        var turns = TubeMesh.RingTurns;
        var tangent = Vector3.UnitY;
        var normal = Vector3.UnitX;
        // A window of three mirrored points slides along, so that each point is mirrored once.
        var here = WorldMirror.Point(points[0]);
        var behind = here;
        for (var i = 0; i < count; i++)
        {
            var next = i + 1 < count ? WorldMirror.Point(points[i + 1]) : here;
            var ahead = next - behind;
            if (ahead.LengthSquared() > 1e-12f)
            {
                tangent = Vector3.Normalize(ahead);
            }

            normal = Transported(normal, tangent);
            var binormal = Vector3.Cross(tangent, normal);
            for (var side = 0; side < sides; side++)
            {
                var outward = (turns[side].Cos * normal) + (turns[side].Sin * binormal);
                vertices[(i * sides) + side] = here + (outward * radius);
                normals[(i * sides) + side] = outward;
            }

            behind = here;
            here = next;
        }
    }

    /// <summary>The previous ring's normal carried onto the plane across <paramref name="tangent"/>.</summary>
    private static Vector3 Transported(Vector3 previous, Vector3 tangent)
    {
        var projected = Maths.ProjectOnPlane(previous, tangent);
        if (projected.LengthSquared() > 1e-8f)
        {
            return Vector3.Normalize(projected);
        }

        var helper = MathF.Abs(tangent.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
        return Vector3.Normalize(Vector3.Cross(helper, tangent));
    }
}
