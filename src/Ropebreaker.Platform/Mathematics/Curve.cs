namespace Ropebreaker.Platform;

/// <summary>A float animated over time: cubic Hermite segments between keys kept sorted by time.</summary>
public sealed class Curve
{
    private readonly List<CurveKey> _keys;

    /// <summary>An empty curve, which evaluates to 0.</summary>
    public Curve()
        : this([])
    {
    }

    /// <summary>A curve through <paramref name="keys"/>, sorted by time, keeping their tangents.</summary>
    /// <exception cref="ArgumentException">A time is not finite, or two keys share a time.</exception>
    public Curve(params CurveKey[] keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        _keys = [.. keys];
        _keys.Sort(static (a, b) => a.Time.CompareTo(b.Time));
        for (int i = 0; i < _keys.Count; i++)
        {
            if (!float.IsFinite(_keys[i].Time))
            {
                throw new ArgumentException("Key times must be finite.", nameof(keys));
            }

            if (i > 0 && _keys[i].Time == _keys[i - 1].Time)
            {
                throw new ArgumentException($"Two keys share the time {_keys[i].Time}.", nameof(keys));
            }
        }

        Keys = _keys.AsReadOnly();
    }

    /// <summary>The keys, sorted by time.</summary>
    public IReadOnlyList<CurveKey> Keys { get; }

    /// <summary>The number of keys.</summary>
    public int Length => _keys.Count;

    /// <summary>A straight line from (<paramref name="t0"/>, <paramref name="v0"/>) to (<paramref name="t1"/>, <paramref name="v1"/>).</summary>
    /// <exception cref="ArgumentException">The two times are equal.</exception>
    public static Curve Linear(float t0, float v0, float t1, float v1)
    {
        if (t0 == t1)
        {
            throw new ArgumentException("A line needs two different times.", nameof(t1));
        }

        float slope = (v1 - v0) / (t1 - t0);
        return new Curve(new CurveKey(t0, v0, slope, slope), new CurveKey(t1, v1, slope, slope));
    }

    /// <summary>A curve that is <paramref name="value"/> at every time.</summary>
    public static Curve Constant(float value) => new(new CurveKey(0f, value, 0f, 0f));

    /// <summary>
    /// Puts a key at <paramref name="time"/>, replacing the value of a key already there, and smooths
    /// the tangents of that key and its neighbours.
    /// </summary>
    /// <returns>The key's index.</returns>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="time"/> is not finite.</exception>
    public int AddKey(float time, float value)
    {
        if (!float.IsFinite(time))
        {
            throw new ArgumentOutOfRangeException(nameof(time), time, "Key times must be finite.");
        }

        int index = FirstAtOrAfter(time, 0, _keys.Count);
        if (index < _keys.Count && _keys[index].Time == time)
        {
            _keys[index] = _keys[index] with { Value = value };
        }
        else
        {
            _keys.Insert(index, new CurveKey(time, value, 0f, 0f));
        }

        SmoothRange(index - 1, index + 1);
        return index;
    }

    /// <summary>Removes the key at <paramref name="index"/> and smooths the tangents of its former neighbours.</summary>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="index"/> is not a key's index.</exception>
    public void RemoveKey(int index)
    {
        CheckIndex(index);
        _keys.RemoveAt(index);
        SmoothRange(index - 1, index);
    }

    /// <summary>
    /// Sets both tangents of the key at <paramref name="index"/> to the slope between its neighbours,
    /// or to its single neighbour at either end; a lone key gets 0.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="index"/> is not a key's index.</exception>
    public void SmoothTangents(int index)
    {
        CheckIndex(index);
        CurveKey previous = _keys[Math.Max(index - 1, 0)];
        CurveKey next = _keys[Math.Min(index + 1, _keys.Count - 1)];
        float tangent = _keys.Count == 1 ? 0f : (next.Value - previous.Value) / (next.Time - previous.Time);
        _keys[index] = _keys[index] with { InTangent = tangent, OutTangent = tangent };
    }

    /// <summary>
    /// The value at <paramref name="time"/>; before the first key and after the last it holds their values.
    /// An empty curve gives 0.
    /// </summary>
    public float Evaluate(float time)
    {
        int count = _keys.Count;
        if (count == 0)
        {
            return 0f;
        }

        if (time <= _keys[0].Time)
        {
            return _keys[0].Value;
        }

        if (time >= _keys[count - 1].Time)
        {
            return _keys[count - 1].Value;
        }

        int next = FirstAtOrAfter(time, 1, count - 1);
        CurveKey from = _keys[next - 1];
        CurveKey to = _keys[next];
        float span = to.Time - from.Time;
        float s = (time - from.Time) / span;
        float s2 = s * s;
        float s3 = s2 * s;

        // Tangents are per unit of time, the Hermite basis wants them per segment.
        return ((2f * s3) - (3f * s2) + 1f) * from.Value
            + (s3 - (2f * s2) + s) * span * from.OutTangent
            + ((3f * s2) - (2f * s3)) * to.Value
            + (s3 - s2) * span * to.InTangent;
    }

    private int FirstAtOrAfter(float time, int low, int high)
    {
        while (low < high)
        {
            int middle = (low + high) >>> 1;
            if (_keys[middle].Time < time)
            {
                low = middle + 1;
            }
            else
            {
                high = middle;
            }
        }

        return low;
    }

    private void SmoothRange(int first, int last)
    {
        for (int i = Math.Max(first, 0); i <= Math.Min(last, _keys.Count - 1); i++)
        {
            SmoothTangents(i);
        }
    }

    private void CheckIndex(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, _keys.Count);
    }
}
