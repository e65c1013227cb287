/*
 * Checks CurveManager's three-point curves against values worked out by hand. One theory feeds the
 * same kind of numbers to the clamped vector, unclamped vector and rotation versions, and Kind
 * selects which is called.
 */
using System.Numerics;
using Ropebreaker.Game.Rig;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Tests.Rig;

/// <summary>The three-point curves on their worked examples: a vector's component, a plain number, a yaw.</summary>
public sealed class CurveManagerTests
{
    public enum Kind
    {
        Clamped,
        Unclamped,
        Yaw,
    }

    /// <summary>
    /// The values follow (1-t)²a + 2(1-t)t·b + t²c. For 0, 10, 0 at t = 0.25 that is 2 × 0.75 ×
    /// 0.25 × 10 = 3.75. At t = 1.5 the clamped curve stays at its end, 0, while the unclamped one
    /// runs on to 2 × -0.5 × 1.5 × 10 = -15.
    /// </summary>
    [Theory]
    [InlineData(Kind.Clamped, 0f, 10f, 0f, 0.25f, 3.75f)]
    [InlineData(Kind.Clamped, 0f, 10f, 0f, 0.5f, 5f)]
    [InlineData(Kind.Clamped, 0f, 10f, 0f, 0.75f, 3.75f)]
    [InlineData(Kind.Clamped, 0f, 10f, 0f, 1.5f, 0f)]
    [InlineData(Kind.Unclamped, 0f, 10f, 0f, 1.5f, -15f)]
    [InlineData(Kind.Unclamped, 0f, 10f, 0f, 2f, -40f)]
    [InlineData(Kind.Clamped, 2f, 6f, 4f, 0.5f, 4.5f)]
    [InlineData(Kind.Clamped, 2f, 6f, 4f, 1.5f, 4f)]
    [InlineData(Kind.Unclamped, 2f, 6f, 4f, 1.5f, 0.5f)]
    [InlineData(Kind.Clamped, 0f, 10f, 0f, -1f, 0f)]
    [InlineData(Kind.Clamped, 0f, 10f, 0f, 3f, 0f)]
    [InlineData(Kind.Unclamped, 0f, 10f, 0f, -1f, -40f)]
    [InlineData(Kind.Unclamped, 7f, 7f, 7f, 5f, 7f)]
    [InlineData(Kind.Yaw, 0f, 10f, 0f, 0.5f, 5f)]
    [InlineData(Kind.Yaw, 0f, 10f, 0f, 0.25f, 3.75f)]
    [InlineData(Kind.Yaw, 0f, 10f, 0f, 0.75f, 3.75f)]
    [InlineData(Kind.Yaw, 0f, 10f, 0f, 0f, 0f)]
    [InlineData(Kind.Yaw, 0f, 10f, 0f, 1f, 0f)]
    [InlineData(Kind.Yaw, 0f, 10f, 0f, 2f, 0f)]
    public void The_curve_bends_toward_its_middle_value(Kind kind, float a, float b, float c, float t, float expected)
    {
        var value = kind switch
        {
            Kind.Clamped => CurveManager.Curve(new Vector3(a), new Vector3(b), new Vector3(c), t),
            Kind.Unclamped => CurveManager.CurveUnclamped(new Vector3(a), new Vector3(b), new Vector3(c), t),
            _ => new Vector3(Yaw(CurveManager.Curve(Rotation.Euler(0f, a, 0f), Rotation.Euler(0f, b, 0f), Rotation.Euler(0f, c, 0f), t))),
        };

        // Every component of a vector follows the same curve; the yaw is close to the blend of the angles.
        var tolerance = kind == Kind.Yaw ? 0.05f : 1e-5f;
        Assert.All([value.X, value.Y, value.Z], v => Assert.Equal(expected, v, tolerance));
        if (kind == Kind.Unclamped)
        {
            // The plain-number overload must agree with the vector one, so it is held to the same
            // expected value.
            Assert.Equal(expected, CurveManager.CurveUnclamped(a, b, c, t), 1e-5f);
        }
    }

    /// <summary>
    /// Measured as a difference from 0, so that a yaw just under a full turn, such as 359.98,
    /// compares as -0.02 and stays within tolerance of 0.
    /// </summary>
    private static float Yaw(Quaternion rotation) => Maths.DeltaAngle(0f, Rotation.ToEuler(rotation).Y);
}
