/*
 * Supplies the tolerance checks for vectors and quaternions that the rotation and vector tests
 * share.
 */
using System.Numerics;

namespace Ropebreaker.Platform.Tests.Mathematics;

internal static class MathAssert
{
    /// <summary>
    /// A NaN distance makes the comparison false, so NaN results fail here.
    /// </summary>
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-5f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    // Compares by effect, so q and -q, or two Euler triples for one turn, count as the same.
    public static void SameRotation(Quaternion expected, Quaternion actual, float tolerance = 1e-5f)
    {
        // The images of the three axes fix a rotation completely; one or two fewer checks could
        // miss a twist about the tested axis.
        Near(Vector3.Transform(Vector3.UnitX, expected), Vector3.Transform(Vector3.UnitX, actual), tolerance);
        Near(Vector3.Transform(Vector3.UnitY, expected), Vector3.Transform(Vector3.UnitY, actual), tolerance);
        Near(Vector3.Transform(Vector3.UnitZ, expected), Vector3.Transform(Vector3.UnitZ, actual), tolerance);
    }

    public static void UnitAndFinite(Quaternion q)
    {
        Assert.True(float.IsFinite(q.X) && float.IsFinite(q.Y) && float.IsFinite(q.Z) && float.IsFinite(q.W), $"Not finite: {q}.");
        Assert.Equal(1f, q.Length(), 1e-5f);
    }
}
