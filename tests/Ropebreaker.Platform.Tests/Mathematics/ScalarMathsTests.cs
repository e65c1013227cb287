/*
 * Checks the scalar helpers for blending, stepping, wrapping and angle differences. The cases
 * gather where float arithmetic goes wrong: ends of very different size, empty ranges, tiny
 * negatives and half turns. Blending and stepping are compared exactly; wrapping and angles allow
 * 1e-4.
 */
namespace Ropebreaker.Platform.Tests.Mathematics;

public class ScalarMathsTests
{
    // 1e8 and 0.1 are far enough apart that a + (b - a) * t misses the far end in float.
    [Theory]
    [InlineData(1e8f, 0.1f, 1f, 0.1f)]
    [InlineData(1e8f, 0.1f, 1.5f, 0.1f)]
    [InlineData(0.1f, 1e8f, 0f, 0.1f)]
    [InlineData(0.1f, 1e8f, -1f, 0.1f)]
    [InlineData(2f, 4f, 0.5f, 3f)]
    public void Lerp_is_clamped_and_exact_at_the_ends(float a, float b, float t, float expected) =>
        Assert.Equal(expected, Maths.Lerp(a, b, t));

    /// <summary>
    /// The third row asks for the exact far end even without clamping; t = -1 from 2 to 4 gives 2 -
    /// 2 = 0.
    /// </summary>
    [Theory]
    [InlineData(2f, 4f, 1.5f, 5f)]
    [InlineData(2f, 4f, -1f, 0f)]
    [InlineData(1e8f, 0.1f, 1f, 0.1f)]
    public void LerpUnclamped_extrapolates(float a, float b, float t, float expected) =>
        Assert.Equal(expected, Maths.LerpUnclamped(a, b, t));

    /// <summary>
    /// A falling range works too: 3.5 lies a quarter of the way from 4 to 2. Equal ends give 0
    /// instead of 0/0.
    /// </summary>
    [Theory]
    [InlineData(2f, 4f, 3f, 0.5f)]
    [InlineData(2f, 4f, 5f, 1f)]
    [InlineData(2f, 4f, 1f, 0f)]
    [InlineData(4f, 2f, 3.5f, 0.25f)]
    [InlineData(3f, 3f, 3f, 0f)]
    public void InverseLerp_is_clamped_and_zero_for_an_empty_range(float a, float b, float value, float expected) =>
        Assert.Equal(expected, Maths.InverseLerp(a, b, value));

    [Theory]
    [InlineData(0f, 10f, 3f, 3f)]
    [InlineData(10f, 0f, 3f, 7f)]
    [InlineData(0f, 10f, 20f, 10f)]
    [InlineData(0.1f, 1e8f, 2e8f, 1e8f)]
    [InlineData(5f, 5f, 1f, 5f)]
    public void MoveTowards_steps_without_overshooting(float current, float target, float maxDelta, float expected) =>
        Assert.Equal(expected, Maths.MoveTowards(current, target, maxDelta));

    /// <summary>
    /// For -1e-6, adding 360 rounds to 360 itself in float, which is outside the range, so 0 is
    /// expected.
    /// </summary>
    [Theory]
    [InlineData(370f, 360f, 10f)]
    [InlineData(-10f, 360f, 350f)]
    [InlineData(720f, 360f, 0f)]
    [InlineData(-720f, 360f, 0f)]
    [InlineData(-1e-6f, 360f, 0f)]
    [InlineData(2.5f, 1f, 0.5f)]
    [InlineData(-0.25f, 1f, 0.75f)]
    public void Repeat_wraps_into_zero_to_length(float t, float length, float expected)
    {
        float wrapped = Maths.Repeat(t, length);

        Assert.Equal(expected, wrapped, 1e-4f);
        // Catches negative zero, which the remainder of -720 by 360 yields and which an equality
        // check would let through.
        Assert.False(float.IsNegative(wrapped));
        Assert.True(wrapped < length);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-360f)]
    public void Repeat_rejects_a_length_that_is_not_positive(float length) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Maths.Repeat(1f, length));

    /// <summary>
    /// Results lie above -180 and up to 180. A half turn counts as positive in both directions,
    /// while 181 becomes -179.
    /// </summary>
    [Theory]
    [InlineData(10f, 30f, 20f)]
    [InlineData(350f, 10f, 20f)]
    [InlineData(10f, 350f, -20f)]
    [InlineData(0f, 181f, -179f)]
    [InlineData(0f, 180f, 180f)]
    [InlineData(180f, 0f, 180f)]
    [InlineData(0f, 540f, 180f)]
    [InlineData(-720f, 90f, 90f)]
    [InlineData(45f, 45f, 0f)]
    public void DeltaAngle_is_the_shortest_signed_turn(float a, float b, float expected) =>
        Assert.Equal(expected, Maths.DeltaAngle(a, b), 1e-4f);
}
