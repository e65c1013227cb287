/*
 * Checks the ways of building a quaternion from directions: looking along a vector, turning one
 * vector onto another, and turning about an axis. Results are judged by where they carry known
 * vectors, with +Z as forward and +Y as up. Degenerate input, such as zero vectors or an up
 * parallel to forward, gets its own cases because the usual construction has no unique answer
 * there.
 */
using System.Numerics;

namespace Ropebreaker.Platform.Tests.Mathematics;

public class DirectionRotationTests
{
    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(1f, 0f, 0f)]
    [InlineData(-1f, 0f, 0f)]
    [InlineData(0f, 0f, -1f)]
    [InlineData(1f, 2f, 3f)]
    [InlineData(-3f, 0.5f, -2f)]
    [InlineData(0.2f, -4f, 0.1f)]
    public void LookRotation_faces_forward_with_world_up_upright(float fx, float fy, float fz)
    {
        var forward = new Vector3(fx, fy, fz);

        AssertLooks(Rotation.LookRotation(forward), forward, Vector3.UnitY);
    }

    /// <summary>
    /// The up vector need not be perpendicular to forward or of unit length; AssertLooks works out
    /// the nearest upright direction that is possible.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 1f, 0f, 0f)]
    [InlineData(1f, 0f, 0f, 0f, 0f, -1f)]
    [InlineData(0f, 1f, 0f, 0f, 0f, 1f)]
    [InlineData(2f, -1f, 0.5f, 0f, 3f, 3f)]
    public void LookRotation_keeps_the_given_up_as_upright_as_it_can(float fx, float fy, float fz, float ux, float uy, float uz)
    {
        var forward = new Vector3(fx, fy, fz);
        var up = new Vector3(ux, uy, uz);

        AssertLooks(Rotation.LookRotation(forward, up), forward, up);
    }

    [Fact]
    public void LookRotation_of_zero_forward_is_identity() =>
        Assert.Equal(Quaternion.Identity, Rotation.LookRotation(Vector3.Zero));

    [Theory]
    [InlineData(0f, 1f, 0f, 0f, 1f, 0f)]
    [InlineData(0f, -5f, 0f, 0f, 1f, 0f)]
    [InlineData(2f, 0f, 0f, 1f, 0f, 0f)]
    [InlineData(0f, 0f, 3f, 0f, 0f, 0f)]
    public void LookRotation_with_up_along_forward_still_faces_forward(float fx, float fy, float fz, float ux, float uy, float uz)
    {
        var forward = new Vector3(fx, fy, fz);

        Quaternion q = Rotation.LookRotation(forward, new Vector3(ux, uy, uz));

        MathAssert.UnitAndFinite(q);
        // Roll about forward is undetermined when up is parallel or zero, so only the forward
        // direction is checked.
        MathAssert.Near(Vector3.Normalize(forward), Vector3.Transform(Vector3.UnitZ, q));
    }

    [Theory]
    [InlineData(0f, 0f, 1f, 1f, 0f, 0f)]
    [InlineData(1f, 2f, 3f, -2f, 0.5f, 1f)]
    [InlineData(1f, 1f, 0f, 2f, 2f, 0f)]
    [InlineData(0f, 0f, 1f, 0f, 0f, -1f)]
    [InlineData(1f, 0f, 0f, -2f, 0f, 0f)]
    [InlineData(0f, 1f, 0f, 0f, -1f, 0f)]
    [InlineData(1f, 2f, 3f, -1f, -2f, -3f)]
    public void FromToRotation_is_the_smallest_turn_onto_the_target(float fx, float fy, float fz, float tx, float ty, float tz)
    {
        var from = new Vector3(fx, fy, fz);
        var to = new Vector3(tx, ty, tz);

        Quaternion q = Rotation.FromToRotation(from, to);

        MathAssert.UnitAndFinite(q);
        MathAssert.Near(Vector3.Normalize(to), Vector3.Transform(Vector3.Normalize(from), q));
        // Hitting the target alone would also allow an extra twist about it. Requiring the turn's
        // own angle to equal the angle between the vectors rules that out. For opposite vectors
        // this means 180 degrees about whichever perpendicular axis was picked.
        Assert.Equal(Maths.Angle(from, to), Rotation.Angle(Quaternion.Identity, q), 1e-2f);
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 1f, 0f, 0f)]
    [InlineData(1f, 0f, 0f, 0f, 0f, 0f)]
    public void FromToRotation_with_a_zero_vector_is_identity(float fx, float fy, float fz, float tx, float ty, float tz) =>
        Assert.Equal(Quaternion.Identity, Rotation.FromToRotation(new Vector3(fx, fy, fz), new Vector3(tx, ty, tz)));

    /// <summary>
    /// The second row repeats the first with an axis five times as long and expects the same turn.
    /// The last row has a zero axis and expects no turn at all.
    /// </summary>
    [Theory]
    [InlineData(90f, 0f, 1f, 0f, 0f, 0f, 1f, 1f, 0f, 0f)]
    [InlineData(90f, 0f, 5f, 0f, 0f, 0f, 1f, 1f, 0f, 0f)]
    [InlineData(-90f, 1f, 0f, 0f, 0f, 0f, 1f, 0f, 1f, 0f)]
    [InlineData(180f, 0f, 0f, 2f, 1f, 0f, 0f, -1f, 0f, 0f)]
    [InlineData(45f, 0f, 0f, 0f, 1f, 2f, 3f, 1f, 2f, 3f)]
    public void AngleAxis_turns_about_the_axis_whatever_its_length(float degrees, float ax, float ay, float az, float vx, float vy, float vz, float ex, float ey, float ez)
    {
        Quaternion q = Rotation.AngleAxis(degrees, new Vector3(ax, ay, az));

        MathAssert.Near(new Vector3(ex, ey, ez), Vector3.Transform(new Vector3(vx, vy, vz), q));
    }

    private static void AssertLooks(Quaternion q, Vector3 forward, Vector3 up)
    {
        Vector3 unitForward = Vector3.Normalize(forward);
        // Removes from up its part along forward and normalizes the rest. For forward (2, -1, 0.5)
        // and up (0, 3, 3) that leaves about (0.57, 2.71, 3.14) before normalizing. Forward must
        // be non-zero and up not parallel to it, or this becomes NaN and the check fails.
        Vector3 expectedUp = Vector3.Normalize(up - (unitForward * Vector3.Dot(up, unitForward)));

        MathAssert.UnitAndFinite(q);
        MathAssert.Near(unitForward, Vector3.Transform(Vector3.UnitZ, q));
        MathAssert.Near(expectedUp, Vector3.Transform(Vector3.UnitY, q));
    }
}
