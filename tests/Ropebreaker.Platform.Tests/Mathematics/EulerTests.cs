/*
 * Checks the conversion between Euler angles in degrees and quaternions, in both directions.
 * Turning known vectors fixes the signs and the order of the axes; the way back is then tested by
 * rebuilding the rotation from the angles read out.
 */
using System.Numerics;

namespace Ropebreaker.Platform.Tests.Mathematics;

public class EulerTests
{
    /// <summary>
    /// Row (90, 0, 90) shows the order: z takes +X to +Y, then x takes +Y to +Z. With x first, the
    /// vector would end at +Y.
    /// </summary>
    [Theory]
    [InlineData(0f, -90f, 0f, 0f, 0f, 1f, -1f, 0f, 0f)]
    [InlineData(0f, 90f, 0f, 0f, 0f, 1f, 1f, 0f, 0f)]
    [InlineData(90f, 0f, 0f, 0f, 0f, 1f, 0f, -1f, 0f)]
    [InlineData(-90f, 0f, 0f, 0f, 0f, 1f, 0f, 1f, 0f)]
    [InlineData(0f, 0f, 90f, 1f, 0f, 0f, 0f, 1f, 0f)]
    [InlineData(0f, 180f, 0f, 1f, 0f, 0f, -1f, 0f, 0f)]
    // Mixed turns pin the order: z first, then x, then y.
    [InlineData(90f, 0f, 90f, 1f, 0f, 0f, 0f, 0f, 1f)]
    [InlineData(0f, 90f, 90f, 1f, 0f, 0f, 0f, 1f, 0f)]
    [InlineData(90f, 90f, 0f, 0f, 1f, 0f, 1f, 0f, 0f)]
    public void Euler_turns_about_z_then_x_then_y(float x, float y, float z, float vx, float vy, float vz, float ex, float ey, float ez)
    {
        Vector3 turned = Vector3.Transform(new Vector3(vx, vy, vz), Rotation.Euler(x, y, z));

        MathAssert.Near(new Vector3(ex, ey, ez), turned);
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(10f, 20f, 30f)]
    [InlineData(-45f, 135f, -60f)]
    [InlineData(80f, -170f, 95f)]
    [InlineData(-89.9f, 250f, -20f)]
    [InlineData(90f, 0f, 0f)]
    [InlineData(90f, 30f, 45f)]
    [InlineData(-90f, 30f, 45f)]
    [InlineData(-90f, -100f, 170f)]
    // Out-of-range inputs come back as a different triple for the same turn.
    [InlineData(135f, 10f, 20f)]
    [InlineData(0f, 359.5f, 720f)]
    public void ToEuler_round_trips_through_Euler(float x, float y, float z)
    {
        Quaternion q = Rotation.Euler(new Vector3(x, y, z));

        Vector3 angles = Rotation.ToEuler(q);

        // Each angle must be wrapped to at least 0 and below 360, so -45 has to come back as 315
        // or as part of another triple.
        Assert.All(new[] { angles.X, angles.Y, angles.Z }, a => Assert.InRange(a, 0f, 359.9999f));
        // With x at 90 or -90, y and z turn about the same line and many triples fit, so the
        // rotations are compared and not the angles.
        MathAssert.SameRotation(q, Rotation.Euler(angles), 1e-4f);
    }

    [Theory]
    [InlineData(10f, 20f, 30f, 10f, 20f, 30f)]
    [InlineData(-10f, -20f, -30f, 350f, 340f, 330f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f)]
    [InlineData(0f, 0f, -0.001f, 0f, 0f, 359.999f)]
    public void ToEuler_reads_back_plain_angles(float x, float y, float z, float ex, float ey, float ez)
    {
        Vector3 angles = Rotation.ToEuler(Rotation.Euler(x, y, z));

        Assert.Equal(ex, angles.X, 1e-3f);
        Assert.Equal(ey, angles.Y, 1e-3f);
        Assert.Equal(ez, angles.Z, 1e-3f);
    }
}
