using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>
/// Rotation helpers over <see cref="Quaternion"/>, in degrees. The world has y up, z forward and x right;
/// a positive turn about up takes forward towards right.
/// </summary>
public static class Rotation
{
    // Below this cosine of the pitch, yaw and roll turn about the same axis and only their sum is known.
    private const double GimbalCosine = 5e-4;

    // Unit directions this close to opposite have no usable cross product.
    private const float OppositeDot = -0.999999f;

    // Rotations this close together have no usable arc to follow.
    private const float TinyArcSine = 1e-6f;

    /// <summary>The rotation that turns <paramref name="z"/> degrees about z, then <paramref name="x"/> about x, then <paramref name="y"/> about y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(y))
        * Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(x))
        * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(z));

    /// <summary>The rotation for Euler angles in degrees; see <see cref="Euler(float, float, float)"/>.</summary>
    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>
    /// Euler angles in degrees, each in [0, 360), that <see cref="Euler(Vector3)"/> turns back into the same rotation.
    /// With the pitch at ±90° only the combined yaw and roll is known, so the roll is reported as 0.
    /// </summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        // Double precision keeps the angles steady close to the gimbal poles.
        double scale = 1.0 / Math.Sqrt((double)q.X * q.X + (double)q.Y * q.Y + (double)q.Z * q.Z + (double)q.W * q.W);
        double x = q.X * scale;
        double y = q.Y * scale;
        double z = q.Z * scale;
        double w = q.W * scale;

        double sinPitch = 2.0 * (w * x - y * z);
        double rollSine = 2.0 * (x * y + w * z);
        double rollCosine = 1.0 - 2.0 * (x * x + z * z);
        double cosPitch = Math.Sqrt(rollSine * rollSine + rollCosine * rollCosine);
        double pitch = Math.Atan2(sinPitch, cosPitch);

        if (cosPitch < GimbalCosine)
        {
            double combinedYaw = Math.Atan2(2.0 * (w * y - x * z), 1.0 - 2.0 * (y * y + z * z));
            return new Vector3(ToWrappedDegrees(pitch), ToWrappedDegrees(combinedYaw), 0f);
        }

        double yaw = Math.Atan2(2.0 * (x * z + w * y), 1.0 - 2.0 * (x * x + y * y));
        double roll = Math.Atan2(rollSine, rollCosine);
        return new Vector3(ToWrappedDegrees(pitch), ToWrappedDegrees(yaw), ToWrappedDegrees(roll));
    }

    /// <summary>The rotation that takes +z onto <paramref name="forward"/> with +y as close to world up as it can be; identity for a zero forward.</summary>
    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);

    /// <summary>
    /// The rotation that takes +z onto <paramref name="forward"/> and +y as close to <paramref name="up"/> as it can be.
    /// A zero forward gives identity; an up along forward (or zero) is replaced by some perpendicular.
    /// </summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        Vector3 unitForward = Maths.SafeNormalize(forward);
        if (unitForward == Vector3.Zero)
        {
            return Quaternion.Identity;
        }

        Vector3 right = Vector3.Cross(Maths.SafeNormalize(up), unitForward);
        if (right.LengthSquared() < 1e-10f)
        {
            right = AnyPerpendicular(unitForward);
        }

        right = Vector3.Normalize(right - (unitForward * Vector3.Dot(right, unitForward)));
        Vector3 trueUp = Vector3.Cross(unitForward, right);

        // Rows are where x, y and z end up, the layout System.Numerics transforms with.
        var basis = new Matrix4x4(
            right.X, right.Y, right.Z, 0f,
            trueUp.X, trueUp.Y, trueUp.Z, 0f,
            unitForward.X, unitForward.Y, unitForward.Z, 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    /// <summary>A turn of <paramref name="degrees"/> about <paramref name="axis"/> (any length); identity for a zero axis.</summary>
    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        Vector3 unitAxis = Maths.SafeNormalize(axis);
        return unitAxis == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(unitAxis, float.DegreesToRadians(degrees));
    }

    /// <summary>The angle in degrees, in [0, 180], of the smallest turn between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        // atan2 of the relative turn stays exact for tiny angles and cannot leave its range the way acos can.
        Quaternion relative = Quaternion.Conjugate(a) * b;
        float halfAngle = MathF.Atan2(new Vector3(relative.X, relative.Y, relative.Z).Length(), MathF.Abs(relative.W));
        return float.RadiansToDegrees(2f * halfAngle);
    }

    /// <summary>Blends unit rotations the short way by <paramref name="t"/> clamped to [0, 1], renormalised; cheap but not at constant speed.</summary>
    public static Quaternion NormalizedBlend(Quaternion a, Quaternion b, float t)
    {
        float clamped = Maths.Clamp01(t);
        Quaternion near = Quaternion.Dot(a, b) < 0f ? Quaternion.Negate(b) : b;
        return Quaternion.Normalize((a * (1f - clamped)) + (near * clamped));
    }

    /// <summary>
    /// Turns unit rotation <paramref name="a"/> towards <paramref name="b"/> the short way at constant speed;
    /// <paramref name="t"/> is not clamped, so t = 2 turns twice as far.
    /// </summary>
    public static Quaternion SphericalBlend(Quaternion a, Quaternion b, float t)
    {
        float cosine = Quaternion.Dot(a, b);
        if (cosine < 0f)
        {
            b = Quaternion.Negate(b);
            cosine = -cosine;
        }

        Quaternion across = b - (a * cosine);
        float sine = across.Length();
        if (sine < TinyArcSine)
        {
            return Quaternion.Normalize((a * (1f - t)) + (b * t));
        }

        float arc = MathF.Atan2(sine, cosine) * t;
        return (a * MathF.Cos(arc)) + (across * (MathF.Sin(arc) / sine));
    }

    /// <summary>The smallest rotation taking direction <paramref name="from"/> onto <paramref name="to"/>; identity if either is zero.</summary>
    public static Quaternion FromToRotation(Vector3 from, Vector3 to)
    {
        Vector3 unitFrom = Maths.SafeNormalize(from);
        Vector3 unitTo = Maths.SafeNormalize(to);
        if (unitFrom == Vector3.Zero || unitTo == Vector3.Zero)
        {
            return Quaternion.Identity;
        }

        float cosine = Vector3.Dot(unitFrom, unitTo);
        if (cosine < OppositeDot)
        {
            return Quaternion.CreateFromAxisAngle(AnyPerpendicular(unitFrom), MathF.PI);
        }

        return Quaternion.Normalize(new Quaternion(Vector3.Cross(unitFrom, unitTo), 1f + cosine));
    }

    /// <summary>
    /// Turns <paramref name="from"/> towards <paramref name="to"/> by at most <paramref name="maxDegrees"/>,
    /// landing exactly on it; a negative step turns away.
    /// </summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Angle(from, to);
        if (angle <= maxDegrees || angle == 0f)
        {
            return to;
        }

        return SphericalBlend(from, to, maxDegrees / angle);
    }

    // Starts from world x when the vector points nearly straight up or down, where crossing with up fails.
    private static Vector3 AnyPerpendicular(Vector3 unit)
    {
        Vector3 guess = MathF.Abs(unit.Y) < 0.9f ? Vector3.Cross(Vector3.UnitY, unit) : Vector3.UnitX;
        return Vector3.Normalize(guess - (unit * Vector3.Dot(guess, unit)));
    }

    private static float ToWrappedDegrees(double radians) =>
        Maths.Repeat((float)double.RadiansToDegrees(radians), 360f);
}
