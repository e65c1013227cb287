/*
 * Checks the angle between rotations and the three ways of moving from one to another: normalized
 * blend, spherical blend and a step of limited size. Most cases turn about +Y from identity to a
 * shared quarter turn, so a blend factor converts directly to degrees: 0.25 is 22.5. Results are
 * compared by effect, except where landing exactly on the target is the point.
 */
using System.Numerics;

namespace Ropebreaker.Platform.Tests.Mathematics;

public class RotationBlendTests
{
    private static readonly Quaternion QuarterTurn = Rotation.AngleAxis(90f, Vector3.UnitY);

    /// <summary>
    /// From 0 to 270 the short way is 90. In the last row the half angle's cosine is only about
    /// 1e-7 below 1, under two float steps, so a plain arc cosine of the dot product would miss the
    /// 1e-3 tolerance.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0f, 30f, 30f)]
    [InlineData(30f, 100f, 70f)]
    [InlineData(-60f, 60f, 120f)]
    [InlineData(0f, 180f, 180f)]
    [InlineData(0f, 270f, 90f)]
    [InlineData(10f, 10.05f, 0.05f)]
    public void Angle_is_the_smallest_turn_between_rotations(float a, float b, float expected) =>
        Assert.Equal(expected, Rotation.Angle(Rotation.AngleAxis(a, Vector3.UnitY), Rotation.AngleAxis(b, Vector3.UnitY)), 1e-3f);

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(10f, 20f, 30f)]
    [InlineData(170f, -80f, 45f)]
    public void Angle_treats_q_and_minus_q_as_one_rotation(float x, float y, float z)
    {
        Quaternion q = Rotation.Euler(x, y, z);

        Assert.Equal(0f, Rotation.Angle(q, Quaternion.Negate(q)), 1e-3f);
    }

    [Theory]
    [InlineData(1.0000001f)]
    [InlineData(1.000001f)]
    [InlineData(0.9999999f)]
    public void Angle_survives_rounding_off_unit_length(float scale)
    {
        Quaternion q = Rotation.Euler(10f, 20f, 30f);

        // Scaling can push the dot product just above 1, where an arc cosine gives NaN; the result
        // must still be about 0.
        Assert.Equal(0f, Rotation.Angle(q, q * scale), 1e-2f);
        Assert.Equal(0f, Rotation.Angle(Quaternion.Identity, Quaternion.Identity * scale), 1e-2f);
    }

    /// <summary>
    /// Halfway is the one inner point tested: there symmetry gives exactly 45 degrees, while
    /// elsewhere a normalized blend does not turn at constant speed.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 45f)]
    [InlineData(1f, 90f)]
    [InlineData(2f, 90f)]
    public void NormalizedBlend_clamps_t(float t, float expectedDegrees) =>
        MathAssert.SameRotation(
            Rotation.AngleAxis(expectedDegrees, Vector3.UnitY),
            Rotation.NormalizedBlend(Quaternion.Identity, QuarterTurn, t));

    [Theory]
    [InlineData(-1f, -90f)]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 22.5f)]
    [InlineData(0.5f, 45f)]
    [InlineData(1f, 90f)]
    [InlineData(2f, 180f)]
    public void SphericalBlend_turns_at_constant_speed_past_the_ends(float t, float expectedDegrees)
    {
        Quaternion blended = Rotation.SphericalBlend(Quaternion.Identity, QuarterTurn, t);

        MathAssert.UnitAndFinite(blended);
        MathAssert.SameRotation(Rotation.AngleAxis(expectedDegrees, Vector3.UnitY), blended);
        // Angle is unsigned, so the -90 case is compared as 90; SameRotation above has already
        // checked the direction.
        Assert.Equal(MathF.Abs(expectedDegrees), Rotation.Angle(Quaternion.Identity, blended), 1e-3f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Blends_take_the_short_way(bool spherical)
    {
        // The negated quaternion is the same quarter turn but has a negative dot product with
        // identity. Blending towards it without flipping the sign would go 270 degrees the other
        // way and stand at -135 halfway, not 45.
        Quaternion farSign = Quaternion.Negate(QuarterTurn);

        Quaternion blended = spherical
            ? Rotation.SphericalBlend(Quaternion.Identity, farSign, 0.5f)
            : Rotation.NormalizedBlend(Quaternion.Identity, farSign, 0.5f);

        MathAssert.SameRotation(Rotation.AngleAxis(45f, Vector3.UnitY), blended);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2f)]
    public void SphericalBlend_between_equal_rotations_stays_put(float t)
    {
        Quaternion q = Rotation.Euler(10f, 20f, 30f);

        // The angle between the inputs is zero, and so is its sine, by which the usual spherical
        // formula divides; the blend has to avoid that 0/0.
        Quaternion blended = Rotation.SphericalBlend(q, q, t);

        MathAssert.UnitAndFinite(blended);
        MathAssert.SameRotation(q, blended);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(30f, 30f)]
    [InlineData(90f, 90f)]
    [InlineData(120f, 90f)]
    public void RotateTowards_turns_by_at_most_the_step(float maxDegrees, float expectedDegrees) =>
        MathAssert.SameRotation(
            Rotation.AngleAxis(expectedDegrees, Vector3.UnitY),
            Rotation.RotateTowards(Quaternion.Identity, QuarterTurn, maxDegrees));

    [Fact]
    public void RotateTowards_lands_exactly_on_the_target()
    {
        Quaternion target = Rotation.Euler(12.3f, 45.6f, 78.9f);

        // The gap is at most 2.3 + 5.6 + 1.1 = 9 degrees, well inside the step of 30. The
        // comparison is by component, so the target itself must come back, not its negation or a
        // rounded blend.
        Assert.Equal(target, Rotation.RotateTowards(Rotation.Euler(10f, 40f, 80f), target, 30f));
    }
}
