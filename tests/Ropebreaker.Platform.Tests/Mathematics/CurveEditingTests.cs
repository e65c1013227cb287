/*
 * Checks how a curve keeps its keys in time order and which tangents change when keys are added or
 * removed. Hand supplies four keys on the squares 0, 1, 4 and 9 with tangents no smoothing would
 * give, so an untouched key still shows 9. The expected values fix the smoothing rule: an inner
 * key gets the slope between its two neighbours, an end key the slope to its one neighbour, and a
 * lone key 0.
 */
namespace Ropebreaker.Platform.Tests.Mathematics;

public class CurveEditingTests
{
    // Hand-set tangents of 9 show which keys an edit re-smooths.
    private static Curve Hand() => new(
        new CurveKey(0f, 0f, 9f, 9f),
        new CurveKey(1f, 1f, 9f, 9f),
        new CurveKey(2f, 4f, 9f, 9f),
        new CurveKey(3f, 9f, 9f, 9f));

    [Fact]
    public void Constructor_sorts_keys_and_keeps_their_tangents()
    {
        var curve = new Curve(new CurveKey(3f, 1f, 2f, 3f), new CurveKey(-1f, 0f, 4f, 5f), new CurveKey(1f, 2f, 6f, 7f));

        Assert.Equal(
            [new CurveKey(-1f, 0f, 4f, 5f), new CurveKey(1f, 2f, 6f, 7f), new CurveKey(3f, 1f, 2f, 3f)],
            curve.Keys);
        Assert.Equal(3, curve.Length);
    }

    /// <summary>
    /// The first key is at time 1, so the rows are a duplicate, NaN and infinity. Assert.Throws
    /// wants the exact type, so a derived exception would fail here.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void Constructor_rejects_shared_or_unusable_times(float secondTime) =>
        Assert.Throws<ArgumentException>(() => new Curve(new CurveKey(1f, 0f, 0f, 0f), new CurveKey(secondTime, 1f, 0f, 0f)));

    /// <summary>
    /// Equal times would make the slope a division by zero.
    /// </summary>
    [Fact]
    public void Linear_rejects_equal_times() =>
        Assert.Throws<ArgumentException>(() => Curve.Linear(1f, 0f, 1f, 2f));

    [Fact]
    public void AddKey_inserts_in_time_order_and_returns_the_index()
    {
        var curve = new Curve();

        // The indices hold at the time of each call: 2 goes in at 0, then 0 before it at 0, 1
        // between them at 1, and 3 at the end.
        int[] indices = [curve.AddKey(2f, 0f), curve.AddKey(0f, 0f), curve.AddKey(1f, 0f), curve.AddKey(3f, 0f)];

        Assert.Equal([0, 0, 1, 3], indices);
        Assert.Equal([0f, 1f, 2f, 3f], curve.Keys.Select(k => k.Time));
    }

    [Fact]
    public void AddKey_at_an_existing_time_replaces_the_value()
    {
        Curve curve = Hand();

        // Time 2 is taken, so the key there gets the new value and the count stays at 4.
        int index = curve.AddKey(2f, -5f);

        Assert.Equal(2, index);
        Assert.Equal(4, curve.Length);
        Assert.Equal(-5f, curve.Keys[2].Value);
    }

    [Fact]
    public void AddKey_smooths_the_new_key_and_its_neighbours_only()
    {
        Curve curve = Hand();

        // Slopes after the insert: at 2, (7 - 1) / (2.5 - 1) = 4; at 2.5, (9 - 4) / (3 - 2) = 5;
        // at the end, (9 - 7) / 0.5 = 4.
        curve.AddKey(2.5f, 7f);

        Assert.Equal(
            [
                new CurveKey(0f, 0f, 9f, 9f),
                new CurveKey(1f, 1f, 9f, 9f),
                new CurveKey(2f, 4f, 4f, 4f),
                new CurveKey(2.5f, 7f, 5f, 5f),
                new CurveKey(3f, 9f, 4f, 4f),
            ],
            curve.Keys);
    }

    [Fact]
    public void A_lone_added_key_is_flat_and_two_keys_share_their_slope()
    {
        var curve = new Curve();

        curve.AddKey(1f, 3f);
        Assert.Equal([new CurveKey(1f, 3f, 0f, 0f)], curve.Keys);

        // The second key also re-smooths the first, from flat to (7 - 3) / (3 - 1) = 2.
        curve.AddKey(3f, 7f);
        Assert.Equal([new CurveKey(1f, 3f, 2f, 2f), new CurveKey(3f, 7f, 2f, 2f)], curve.Keys);
    }

    [Fact]
    public void RemoveKey_smooths_the_former_neighbours_only()
    {
        Curve curve = Hand();

        // The keys at 0 and 2 are now adjacent and get 4 / 2 = 2 and 9 / 3 = 3; the key at 3 did
        // not border the gap and keeps 9.
        curve.RemoveKey(1);

        Assert.Equal(
            [new CurveKey(0f, 0f, 2f, 2f), new CurveKey(2f, 4f, 3f, 3f), new CurveKey(3f, 9f, 9f, 9f)],
            curve.Keys);
    }

    [Fact]
    public void RemoveKey_down_to_one_key_flattens_it()
    {
        Curve curve = Curve.Linear(0f, 1f, 2f, 5f);

        // The remaining key had the line's slope of 2, which must become 0 with no neighbour left.
        curve.RemoveKey(0);

        Assert.Equal([new CurveKey(2f, 5f, 0f, 0f)], curve.Keys);
    }

    [Theory]
    [InlineData(4, -1)]
    [InlineData(4, 4)]
    [InlineData(0, 0)]
    public void Index_outside_the_keys_throws(int keyCount, int index)
    {
        Curve curve = Hand();
        // Empties the curve for the last row, where even index 0 is out of range; the other rows
        // keep all four keys.
        while (curve.Length > keyCount)
        {
            curve.RemoveKey(0);
        }

        Assert.Throws<ArgumentOutOfRangeException>(() => curve.RemoveKey(index));
        Assert.Throws<ArgumentOutOfRangeException>(() => curve.SmoothTangents(index));
    }

    /// <summary>
    /// Unlike the constructor, AddKey reports a bad time as ArgumentOutOfRangeException.
    /// </summary>
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.NegativeInfinity)]
    public void AddKey_rejects_unusable_times(float time) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new Curve().AddKey(time, 1f));
}
