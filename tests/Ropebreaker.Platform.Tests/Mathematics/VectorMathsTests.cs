/*
 * Checks the vector helpers: blending, angles, stepping, clamping, projection and normalizing.
 * Each test feeds literal vectors to one helper and compares the result exactly or through
 * MathAssert.Near. Exact comparison is kept for cases that must return an end point or target
 * unchanged. Zero vectors appear throughout, because dividing by their length would give NaN.
 */
using System.Numerics;

namespace Ropebreaker.Platform.Tests.Mathematics;

public class VectorMathsTests
{
    [Theory]
    [InlineData(1f, true)]
    [InlineData(1.5f, true)]
    [InlineData(0f, false)]
    [InlineData(-1f, false)]
    public void Lerp_of_vectors_is_clamped_and_exact_at_the_ends(float t, bool expectEnd)
    {
        // Components far apart in size, where a + (b - a) * t misses the end in float.
        var start = new Vector3(1e8f, -3f, 0.1f);
        var end = new Vector3(0.1f, 7f, 1e8f);

        Assert.Equal(expectEnd ? end : start, Maths.Lerp(start, end, t));
    }

    /// <summary>
    /// At t = 2 the start (0, 2, -4) moves by twice the difference (2, 4, 8) and reaches (4, 10,
    /// 12).
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, 4f, 0f)]
    [InlineData(2f, 4f, 10f, 12f)]
    [InlineData(-0.5f, -1f, 0f, -8f)]
    public void LerpUnclamped_of_vectors_extrapolates(float t, float ex, float ey, float ez) =>
        MathAssert.Near(new Vector3(ex, ey, ez), Maths.LerpUnclamped(new Vector3(0f, 2f, -4f), new Vector3(2f, 6f, 4f), t));

    /// <summary>
    /// Factors -1 and 2 must give the two ends themselves; 0.5 gives (2, 1).
    /// </summary>
    [Theory]
    [InlineData(-1f, 1f, -2f)]
    [InlineData(0.5f, 2f, 1f)]
    [InlineData(2f, 3f, 4f)]
    public void Lerp_of_flat_vectors_is_clamped(float t, float ex, float ey) =>
        Assert.Equal(new Vector2(ex, ey), Maths.Lerp(new Vector2(1f, -2f), new Vector2(3f, 4f), t));

    /// <summary>
    /// The fourth row has parallel vectors whose rounded cosine may pass 1, which an arc cosine
    /// would turn into NaN. A zero vector has no direction, and the angle is then 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 0f, 1f, 0f, 90f)]
    [InlineData(1f, 0f, 0f, -1f, 0f, 0f, 180f)]
    [InlineData(1f, 0f, 0f, 1f, 1f, 0f, 45f)]
    [InlineData(0.1f, 0.2f, 0.3f, 0.3f, 0.6f, 0.9f, 0f)]
    [InlineData(0f, 0f, 0f, 1f, 0f, 0f, 0f)]
    [InlineData(1f, 0f, 0f, 0f, 0f, 0f, 0f)]
    public void Angle_between_vectors_is_unsigned_and_never_NaN(float ax, float ay, float az, float bx, float by, float bz, float expected) =>
        Assert.Equal(expected, Maths.Angle(new Vector3(ax, ay, az), new Vector3(bx, by, bz)), 1e-3f);

    /// <summary>
    /// Turning +Z to +X is 90 about +Y and -90 about -Y. For opposite vectors the cross product is
    /// zero and gives no sign, so +180 is expected.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 1f, 0f, 0f, 0f, 1f, 0f, 90f)]
    [InlineData(0f, 0f, 1f, -1f, 0f, 0f, 0f, 1f, 0f, -90f)]
    [InlineData(0f, 0f, 1f, 1f, 0f, 0f, 0f, -1f, 0f, -90f)]
    [InlineData(0f, 0f, 1f, 0f, 0f, -1f, 0f, 1f, 0f, 180f)]
    [InlineData(1f, 0f, 0f, 0f, 1f, 0f, 0f, 0f, 1f, 90f)]
    public void SignedAngle_is_positive_for_a_positive_turn_about_the_axis(float fx, float fy, float fz, float tx, float ty, float tz, float ax, float ay, float az, float expected) =>
        Assert.Equal(expected, Maths.SignedAngle(new Vector3(fx, fy, fz), new Vector3(tx, ty, tz), new Vector3(ax, ay, az)), 1e-3f);

    /// <summary>
    /// The target is 5 away, so a step of 2 covers 2/5 of (3, 4, 0), which is (1.2, 1.6, 0). A step
    /// of 5 or more stops at the target.
    /// </summary>
    [Theory]
    [InlineData(2f, 1.2f, 1.6f, 0f)]
    [InlineData(5f, 3f, 4f, 0f)]
    [InlineData(10f, 3f, 4f, 0f)]
    public void MoveTowards_steps_along_the_line_without_overshooting(float maxDistance, float ex, float ey, float ez) =>
        MathAssert.Near(new Vector3(ex, ey, ez), Maths.MoveTowards(Vector3.Zero, new Vector3(3f, 4f, 0f), maxDistance));

    [Fact]
    public void MoveTowards_lands_exactly_on_the_target()
    {
        var target = new Vector3(0.1f, -7.3f, 1e8f);

        // The distance is about 1.4e8, so the step of 3e8 reaches the target, which must come back
        // without rounding.
        Assert.Equal(target, Maths.MoveTowards(new Vector3(1e8f, 2f, 0.3f), target, 3e8f));
        // Already there: the distance is zero and must not be divided by.
        Assert.Equal(target, Maths.MoveTowards(target, target, 1f));
    }

    /// <summary>
    /// A vector of length 5 cut to 2 is scaled by 2/5. A limit of 0 is allowed and gives zero; a
    /// limit at or above the length changes nothing.
    /// </summary>
    [Theory]
    [InlineData(3f, 4f, 0f, 2f, 1.2f, 1.6f, 0f)]
    [InlineData(3f, 4f, 0f, 5f, 3f, 4f, 0f)]
    [InlineData(3f, 4f, 0f, 10f, 3f, 4f, 0f)]
    [InlineData(3f, 4f, 0f, 0f, 0f, 0f, 0f)]
    [InlineData(0f, 0f, 0f, 1f, 0f, 0f, 0f)]
    public void ClampMagnitude_shortens_only_long_vectors(float x, float y, float z, float max, float ex, float ey, float ez) =>
        MathAssert.Near(new Vector3(ex, ey, ez), Maths.ClampMagnitude(new Vector3(x, y, z), max));

    [Fact]
    public void ClampMagnitude_rejects_a_negative_length() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Maths.ClampMagnitude(Vector3.One, -1f));

    /// <summary>
    /// The normal need not be of unit length. For (2, 0, 0) and normal (1, 1, 0), the dot product 2
    /// over the squared length 2 takes away one whole normal, leaving (1, -1, 0). A zero normal
    /// removes nothing.
    /// </summary>
    [Theory]
    [InlineData(1f, 2f, 3f, 0f, 2f, 0f, 1f, 0f, 3f)]
    [InlineData(2f, 0f, 0f, 1f, 1f, 0f, 1f, -1f, 0f)]
    [InlineData(1f, 1f, 0f, 1f, 1f, 0f, 0f, 0f, 0f)]
    [InlineData(1f, 2f, 3f, 0f, 0f, 0f, 1f, 2f, 3f)]
    public void ProjectOnPlane_removes_the_part_along_the_normal(float x, float y, float z, float nx, float ny, float nz, float ex, float ey, float ez) =>
        MathAssert.Near(new Vector3(ex, ey, ez), Maths.ProjectOnPlane(new Vector3(x, y, z), new Vector3(nx, ny, nz)));

    /// <summary>
    /// Length 1e-3 is short but still counts as a direction, so it must come back at full unit
    /// length and not as zero.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f)]
    [InlineData(0f, 3f, 4f, 0f, 0.6f, 0.8f)]
    [InlineData(-1e-3f, 0f, 0f, -1f, 0f, 0f)]
    public void SafeNormalize_gives_unit_vectors_and_keeps_zero(float x, float y, float z, float ex, float ey, float ez) =>
        MathAssert.Near(new Vector3(ex, ey, ez), Maths.SafeNormalize(new Vector3(x, y, z)));

    [Fact]
    public void SafeNormalize_of_a_vanishing_vector_is_finite()
    {
        // Squaring 1e-30 underflows to 0 in float, so the computed length can be zero although the
        // vector is not. Only a finite result is required, not a particular one.
        Vector3 normalized = Maths.SafeNormalize(new Vector3(1e-30f, 0f, 0f));

        Assert.True(float.IsFinite(normalized.X) && float.IsFinite(normalized.Y) && float.IsFinite(normalized.Z));
    }
}
