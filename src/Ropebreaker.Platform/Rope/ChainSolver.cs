using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>
/// Solves every distance constraint of a particle chain at once. The chain's constraint matrix is tridiagonal, so
/// one direct solve per substep replaces many Gauss-Seidel sweeps and leaves no stretch that grows with the
/// chain's length, whatever the mass ratios along it. A particle resting on a surface may only slide along it
/// while the chain presses it in, so a rope bent over an edge carries its load instead of cutting the corner.
/// </summary>
internal static class ChainSolver
{
    // Shorter elements than this have no usable direction; they keep the one they had.
    private const float TinyLength = 1e-9f;

    // A contact is let go only when the chain pulls its particle off the surface by more than this per unit of
    // inverse mass, so that rounding does not re-solve a rope lying still.
    private const float LiftThreshold = 1e-7f;

    /// <summary>
    /// Moves <paramref name="positions"/> so that element i (between particles i and i + 1) measures
    /// <paramref name="restLengths"/>[i], softened by <paramref name="compliance"/> (per metre of element, already
    /// divided by the squared substep). <paramref name="surfaceNormals"/> holds the outward normal of the surface
    /// each particle rests on, or zero; a contact the chain would pull the particle away from is cleared.
    /// </summary>
    public static void Solve(
        Span<Vector3> positions,
        ReadOnlySpan<float> inverseMasses,
        ReadOnlySpan<float> restLengths,
        Span<Vector3> surfaceNormals,
        float compliance,
        in ChainScratch scratch)
    {
        var elements = positions.Length - 1;
        var directions = scratch.Directions.AsSpan(0, elements);
        var lengths = scratch.Lengths.AsSpan(0, elements);
        for (var i = 0; i < elements; i++)
        {
            var delta = positions[i + 1] - positions[i];
            var length = delta.Length();
            lengths[i] = length;
            if (length > TinyLength)
            {
                directions[i] = delta / length;
            }
            else if (directions[i] == Vector3.Zero)
            {
                directions[i] = Vector3.UnitY;
            }
        }

        // A second round runs only when the first found contacts that were pulling the rope off its surface.
        var multipliers = Multipliers(inverseMasses, restLengths, surfaceNormals, compliance, scratch);
        if (ReleaseLifted(surfaceNormals, directions, multipliers))
        {
            multipliers = Multipliers(inverseMasses, restLengths, surfaceNormals, compliance, scratch);
        }

        for (var i = 0; i <= elements; i++)
        {
            var push = Push(directions, multipliers, i, elements);
            var normal = surfaceNormals[i];
            positions[i] += (push - (normal * Vector3.Dot(normal, push))) * inverseMasses[i];
        }
    }

    /// <summary>The largest share by which any element's length misses <paramref name="restLengths"/>.</summary>
    public static float LargestError(ReadOnlySpan<Vector3> positions, ReadOnlySpan<float> restLengths)
    {
        var largest = 0f;
        for (var i = 0; i < restLengths.Length; i++)
        {
            var rest = restLengths[i];
            largest = MathF.Max(largest, MathF.Abs(Vector3.Distance(positions[i], positions[i + 1]) - rest) / rest);
        }

        return largest;
    }

    /// <summary>Builds the tridiagonal system and solves it; returns each element's multiplier.</summary>
    private static ReadOnlySpan<float> Multipliers(
        ReadOnlySpan<float> inverseMasses,
        ReadOnlySpan<float> restLengths,
        ReadOnlySpan<Vector3> surfaceNormals,
        float compliance,
        in ChainScratch scratch)
    {
        var elements = restLengths.Length;
        var directions = scratch.Directions.AsSpan(0, elements);
        var lengths = scratch.Lengths.AsSpan(0, elements);
        var diagonal = scratch.Diagonal.AsSpan(0, elements);
        var upper = scratch.Upper.AsSpan(0, elements);
        var rhs = scratch.Rhs.AsSpan(0, elements);
        for (var i = 0; i < elements; i++)
        {
            var d = directions[i];
            var rest = restLengths[i];
            var alongFirst = Vector3.Dot(d, surfaceNormals[i]);
            var alongSecond = Vector3.Dot(d, surfaceNormals[i + 1]);
            rhs[i] = rest - lengths[i];
            diagonal[i] = (inverseMasses[i] * (1f - (alongFirst * alongFirst)))
                + (inverseMasses[i + 1] * (1f - (alongSecond * alongSecond)))
                + (compliance * rest);
            if (i < elements - 1)
            {
                var shared = surfaceNormals[i + 1];
                upper[i] = -inverseMasses[i + 1] * (Vector3.Dot(d, directions[i + 1]) - (alongSecond * Vector3.Dot(directions[i + 1], shared)));
            }
        }

        // Thomas algorithm; the matrix is symmetric and diagonally dominant, so no pivoting is needed. The
        // eliminated upper factor of row i replaces its diagonal. An element that cannot move (both ends pinned)
        // has an empty row: it gets a unit diagonal and so no correction.
        for (var i = 0; i < elements; i++)
        {
            var below = i > 0 ? upper[i - 1] : 0f;
            var denominator = diagonal[i] - (i > 0 ? below * diagonal[i - 1] : 0f);
            if (denominator <= 1e-12f)
            {
                denominator = 1f;
            }

            rhs[i] = (rhs[i] - (i > 0 ? below * rhs[i - 1] : 0f)) / denominator;
            diagonal[i] = i < elements - 1 ? upper[i] / denominator : 0f;
        }

        // Back substitution leaves each element's multiplier in its right-hand side.
        for (var i = elements - 2; i >= 0; i--)
        {
            rhs[i] -= diagonal[i] * rhs[i + 1];
        }

        return rhs;
    }

    /// <summary>Clears the contacts whose particle the chain pulls away from its surface; true when any was.</summary>
    private static bool ReleaseLifted(Span<Vector3> surfaceNormals, ReadOnlySpan<Vector3> directions, ReadOnlySpan<float> multipliers)
    {
        var released = false;
        for (var i = 0; i < surfaceNormals.Length; i++)
        {
            if (surfaceNormals[i] != Vector3.Zero && Vector3.Dot(Push(directions, multipliers, i, directions.Length), surfaceNormals[i]) > LiftThreshold)
            {
                surfaceNormals[i] = Vector3.Zero;
                released = true;
            }
        }

        return released;
    }

    /// <summary>Particle i's correction per unit of inverse mass, from the multipliers of the elements on either side.</summary>
    private static Vector3 Push(ReadOnlySpan<Vector3> directions, ReadOnlySpan<float> multipliers, int i, int elements)
    {
        var push = Vector3.Zero;
        if (i < elements)
        {
            push -= directions[i] * multipliers[i];
        }

        if (i > 0)
        {
            push += directions[i - 1] * multipliers[i - 1];
        }

        return push;
    }
}
