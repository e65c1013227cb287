using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>The rope's rest state: the layout it was built with, kept in its object's space.</summary>
public sealed partial class Rope
{
    private Vector3[] restPositions = [];
    private float builtLength;

    /// <summary>Rest position of every particle of the built layout, in this object's space; the rest velocity is 0.</summary>
    public ReadOnlySpan<Vector3> RestPositions => restPositions;

    /// <summary>From this object's space to the solver's, which is world space.</summary>
    public Matrix4x4 LocalToSolver =>
        Matrix4x4.CreateScale(Transform.LossyScale)
        * Matrix4x4.CreateFromQuaternion(Transform.Rotation)
        * Matrix4x4.CreateTranslation(Transform.Position);

    /// <summary>
    /// Puts the rope back into its rest state where its object is now: the built particle count and length,
    /// every particle at its rest position, at rest.
    /// </summary>
    /// <exception cref="InvalidOperationException">The rope has not been built.</exception>
    public void ResetToRest()
    {
        var rope = Particles;
        rope.Count = restPositions.Length;
        SetElementLengths(rope, ReelElementLength(builtLength, rope.Count - 1));
        restLength = builtLength;

        var toSolver = LocalToSolver;
        var positions = rope.LivePositions;
        for (var i = 0; i < positions.Length; i++)
        {
            positions[i] = Vector3.Transform(restPositions[i], toSolver);
        }

        rope.LiveVelocities.Clear();
        rope.SurfaceNormals.AsSpan().Clear();
        rope.Chain.ForgetTension();
        HoldPresentLengths();
    }

    private void BuildRestState(Vector3 localStart, Vector3 localEnd, float length, int elements)
    {
        var direction = (localEnd - localStart) / length;
        var first = ReelElementLength(length, elements);
        restPositions = new Vector3[elements + 1];
        restPositions[0] = localStart;
        for (var j = 1; j < elements; j++)
        {
            restPositions[j] = localStart + (direction * (first + ((j - 1) * ElementLength)));
        }

        restPositions[elements] = localEnd;
        builtLength = length;
    }
}
