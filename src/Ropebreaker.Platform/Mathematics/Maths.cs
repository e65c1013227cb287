using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>Scalar and vector helpers for gameplay code. Angles are in degrees.</summary>
public static class Maths
{
    // Shorter vectors than this have no usable direction.
    private const float TinyLengthSquared = 1e-30f;

    /// <summary><paramref name="value"/> clamped to [0, 1].</summary>
    public static float Clamp01(float value) => value < 0f ? 0f : value > 1f ? 1f : value;

    /// <summary>Blends <paramref name="a"/> to <paramref name="b"/> by <paramref name="t"/> clamped to [0, 1]: exactly a at t &lt;= 0, exactly b at t &gt;= 1.</summary>
    public static float Lerp(float a, float b, float t) => LerpUnclamped(a, b, Clamp01(t));

    // Weighting both ends keeps t = 0 and t = 1 exact, which a + (b - a) * t does not.
    /// <summary>Blends <paramref name="a"/> to <paramref name="b"/> by <paramref name="t"/>, extrapolating outside [0, 1].</summary>
    public static float LerpUnclamped(float a, float b, float t) => (a * (1f - t)) + (b * t);

    /// <summary>Where <paramref name="value"/> lies from <paramref name="a"/> to <paramref name="b"/>, clamped to [0, 1]; 0 when a equals b.</summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0f : Clamp01((value - a) / (b - a));

    /// <summary>Steps <paramref name="current"/> towards <paramref name="target"/> by at most <paramref name="maxDelta"/>, landing exactly on it; a negative step moves away.</summary>
    public static float MoveTowards(float current, float target, float maxDelta)
    {
        float gap = target - current;
        if (MathF.Abs(gap) <= maxDelta)
        {
            return target;
        }

        return current + (gap > 0f ? maxDelta : -maxDelta);
    }

    /// <summary><paramref name="t"/> wrapped into [0, <paramref name="length"/>).</summary>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="length"/> is not positive.</exception>
    public static float Repeat(float t, float length)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        float wrapped = t % length;
        if (wrapped < 0f)
        {
            wrapped += length;
        }

        // Adding length to a tiny negative remainder can round up to length, and % keeps a negative zero.
        return wrapped < length && wrapped != 0f ? wrapped : 0f;
    }

    /// <summary>The shortest signed turn in degrees from angle <paramref name="a"/> to angle <paramref name="b"/>, in (-180, 180].</summary>
    public static float DeltaAngle(float a, float b)
    {
        float delta = Repeat(b - a, 360f);
        return delta > 180f ? delta - 360f : delta;
    }

    /// <summary>Blends <paramref name="a"/> to <paramref name="b"/> by <paramref name="t"/> clamped to [0, 1]: exactly a at t &lt;= 0, exactly b at t &gt;= 1.</summary>
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => LerpUnclamped(a, b, Clamp01(t));

    /// <summary>Blends <paramref name="a"/> to <paramref name="b"/> by <paramref name="t"/>, extrapolating outside [0, 1].</summary>
    public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float t) => (a * (1f - t)) + (b * t);

    /// <summary>Blends <paramref name="a"/> to <paramref name="b"/> by <paramref name="t"/> clamped to [0, 1]: exactly a at t &lt;= 0, exactly b at t &gt;= 1.</summary>
    public static Vector2 Lerp(Vector2 a, Vector2 b, float t)
    {
        float clamped = Clamp01(t);
        return (a * (1f - clamped)) + (b * clamped);
    }

    /// <summary>The unsigned angle in degrees between two directions, in [0, 180]; 0 when either is zero.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));

    /// <summary>
    /// The angle in degrees between two directions, positive when turning <paramref name="from"/> to
    /// <paramref name="to"/> is a positive turn about <paramref name="axis"/>.
    /// </summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
    {
        float angle = Angle(from, to);
        return Vector3.Dot(Vector3.Cross(from, to), axis) < 0f ? -angle : angle;
    }

    /// <summary>Moves <paramref name="current"/> straight towards <paramref name="target"/> by at most <paramref name="maxDistance"/>, landing exactly on it; a negative step moves away.</summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        Vector3 gap = target - current;
        float distance = gap.Length();
        if (distance <= maxDistance || distance == 0f)
        {
            return target;
        }

        return current + (gap * (maxDistance / distance));
    }

    /// <summary><paramref name="vector"/> shortened to at most <paramref name="maxLength"/>, keeping its direction.</summary>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="maxLength"/> is negative.</exception>
    public static Vector3 ClampMagnitude(Vector3 vector, float maxLength)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(maxLength);
        float lengthSquared = vector.LengthSquared();
        return lengthSquared <= maxLength * maxLength ? vector : vector * (maxLength / MathF.Sqrt(lengthSquared));
    }

    /// <summary><paramref name="vector"/> with its part along <paramref name="normal"/> removed; unchanged for a zero normal.</summary>
    public static Vector3 ProjectOnPlane(Vector3 vector, Vector3 normal)
    {
        float normalSquared = normal.LengthSquared();
        return normalSquared < TinyLengthSquared ? vector : vector - (normal * (Vector3.Dot(vector, normal) / normalSquared));
    }

    /// <summary><paramref name="vector"/> scaled to unit length; a zero (or vanishingly short) vector gives zero.</summary>
    public static Vector3 SafeNormalize(Vector3 vector)
    {
        float lengthSquared = vector.LengthSquared();
        return lengthSquared < TinyLengthSquared ? Vector3.Zero : vector / MathF.Sqrt(lengthSquared);
    }
}
