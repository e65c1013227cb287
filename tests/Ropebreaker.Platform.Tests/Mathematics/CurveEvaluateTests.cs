/*
 * Checks what a keyed curve returns from its value lookup: at keys, between them, beyond both
 * ends, and with one key or none. Most cases compare exactly, without a tolerance. The smooth-join
 * test instead estimates slopes by finite differences, so it allows 1e-3. Each test builds its own
 * curve, so no state is shared.
 */
namespace Ropebreaker.Platform.Tests.Mathematics;

public class CurveEvaluateTests
{
    // Steep, uneven tangents so that any leak of them past the ends or onto the keys shows.
    private static Curve Wavy() => new(
        new CurveKey(-1f, 2f, 5f, -3f),
        new CurveKey(0.5f, -1f, 4f, 4f),
        new CurveKey(2f, 3.5f, -6f, 2f),
        new CurveKey(4f, 0.25f, 7f, -8f));

    [Theory]
    [InlineData(-1f)]
    [InlineData(0f)]
    [InlineData(5f)]
    public void Empty_curve_is_zero(float time) => Assert.Equal(0f, new Curve().Evaluate(time));

    [Theory]
    [InlineData(-100f)]
    [InlineData(2f)]
    [InlineData(3f)]
    public void Single_key_holds_its_value(float time)
    {
        // Both tangents are 1, so following them past the key would give 8 at time 3 instead of
        // the held 7.
        Assert.Equal(7f, new Curve(new CurveKey(2f, 7f, 1f, 1f)).Evaluate(time));
        Assert.Equal(-4f, Curve.Constant(-4f).Evaluate(time));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Evaluate_at_a_key_gives_its_value(int index)
    {
        Curve curve = Wavy();
        CurveKey key = curve.Keys[index];

        // Indices 0 and 3 are the end keys, 1 and 2 sit between two segments; neither side may add
        // rounding at the key.
        Assert.Equal(key.Value, curve.Evaluate(key.Time));
    }

    [Theory]
    [InlineData(-1.5f, 2f)]
    [InlineData(-100f, 2f)]
    [InlineData(4.5f, 0.25f)]
    [InlineData(100f, 0.25f)]
    public void Evaluate_outside_the_keys_holds_the_end_values(float time, float expected) =>
        Assert.Equal(expected, Wavy().Evaluate(time));

    // Dyadic values keep every step of the cubic exact, so any deviation from the line is a fault.
    [Theory]
    [InlineData(0f, 0f, 2f, 4f, 0.5f, 1f)]
    [InlineData(0f, 0f, 2f, 4f, 1f, 2f)]
    [InlineData(0f, 0f, 2f, 4f, 1.5f, 3f)]
    [InlineData(-1f, 3f, 3f, -5f, 1f, -1f)]
    [InlineData(-1f, 3f, 3f, -5f, 0f, 1f)]
    public void Linear_curve_is_a_straight_line(float t0, float v0, float t1, float v1, float time, float expected) =>
        Assert.Equal(expected, Curve.Linear(t0, v0, t1, v1).Evaluate(time));

    [Theory]
    [InlineData(0f, 0f, 1f, 2f, 3f, 1f)]
    [InlineData(0f, 5f, 0.5f, -1f, 4f, 2f)]
    [InlineData(-2f, 1f, 0f, 1f, 1f, 3f)]
    public void Added_keys_join_smoothly(float t0, float v0, float t1, float v1, float t2, float v2)
    {
        var curve = new Curve();
        curve.AddKey(t0, v0);
        curve.AddKey(t2, v2);
        // The middle key goes in last, so AddKey has to sort by time and refit the tangents of
        // keys already there.
        curve.AddKey(t1, v1);
        const float h = 1e-3f;

        // One-sided second-order differences, so only the segment on each side is sampled.
        float left = ((3f * curve.Evaluate(t1)) - (4f * curve.Evaluate(t1 - h)) + curve.Evaluate(t1 - (2f * h))) / (2f * h);
        float right = ((4f * curve.Evaluate(t1 + h)) - (3f * curve.Evaluate(t1)) - curve.Evaluate(t1 + (2f * h))) / (2f * h);

        Assert.Equal(left, right, 1e-3f);
        // The shared slope is that of the line joining the outer keys: the first case expects (1 -
        // 0) / (3 - 0) = 1/3.
        Assert.Equal((v2 - v0) / (t2 - t0), right, 1e-3f);
    }
}
