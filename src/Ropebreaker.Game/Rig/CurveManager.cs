using System.Numerics;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Rig;

/// <summary>
/// Quadratic three-point curves: from a, bent toward b, to c, as three nested blends at the same parameter.
/// A component type by kind; its functions need no instance.
/// </summary>
public sealed class CurveManager : Component
{
    /// <summary>The curve at <paramref name="t"/> clamped to [0, 1].</summary>
    public static Vector3 Curve(Vector3 a, Vector3 b, Vector3 c, float t) => CurveUnclamped(a, b, c, Maths.Clamp01(t));

    /// <summary>The rotation curve; each blend clamps <paramref name="t"/> and renormalises.</summary>
    public static Quaternion Curve(Quaternion a, Quaternion b, Quaternion c, float t)
    {
        var r1 = Rotation.NormalizedBlend(a, b, t);
        var r2 = Rotation.NormalizedBlend(b, c, t);
        return Rotation.NormalizedBlend(r1, r2, t);
    }

    /// <summary>The curve at <paramref name="t"/>, extrapolated outside [0, 1].</summary>
    public static Vector3 CurveUnclamped(Vector3 a, Vector3 b, Vector3 c, float t)
    {
        var p = a + ((b - a) * t);
        var q = b + ((c - b) * t);
        return p + ((q - p) * t);
    }

    /// <summary>The curve of plain numbers at <paramref name="t"/>, extrapolated outside [0, 1].</summary>
    public static float CurveUnclamped(float a, float b, float c, float t)
    {
        var p = a + ((b - a) * t);
        var q = b + ((c - b) * t);
        return p + ((q - p) * t);
    }
}
