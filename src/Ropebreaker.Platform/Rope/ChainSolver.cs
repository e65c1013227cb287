using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>
/// Solves every distance constraint of a particle chain at once. The chain's constraint matrix is tridiagonal, so
/// one direct solve per substep replaces many Gauss-Seidel sweeps and leaves no stretch that grows with the
/// chain's length, whatever the mass ratios along it.
/// </summary>
internal static class ChainSolver
{
    // Shorter elements than this have no usable direction; they keep the one they had.
    private const float TinyLength = 1e-9f;

    /// <summary>
    /// Moves <paramref name="positions"/> so that element i (between particles i and i + 1) measures
    /// <paramref name="restLengths"/>[i], softened by <paramref name="compliance"/>
    /// (per metre of element, already divided by the squared substep).
    /// </summary>
    public static void Solve(
        Span<Vector3> positions,
        ReadOnlySpan<float> inverseMasses,
        ReadOnlySpan<float> restLengths,
        float compliance,
        in ChainScratch scratch)
    {
        var elements = positions.Length - 1;
        var directions = scratch.Directions.AsSpan(0, elements);
        var diagonal = scratch.Diagonal.AsSpan(0, elements);
        var upper = scratch.Upper.AsSpan(0, elements);
        var rhs = scratch.Rhs.AsSpan(0, elements);

        for (var i = 0; i < elements; i++)
        {
            var delta = positions[i + 1] - positions[i];
            var length = delta.Length();
            if (length > TinyLength)
            {
                directions[i] = delta / length;
            }
            else if (directions[i] == Vector3.Zero)
            {
                directions[i] = Vector3.UnitY;
            }

            var rest = restLengths[i];
            rhs[i] = rest - length;
            diagonal[i] = inverseMasses[i] + inverseMasses[i + 1] + (compliance * rest);
        }

        for (var i = 0; i < elements - 1; i++)
        {
            upper[i] = -inverseMasses[i + 1] * Vector3.Dot(directions[i], directions[i + 1]);
        }

        // Thomas algorithm; the matrix is symmetric and diagonally dominant, so no pivoting is needed. The
        // eliminated upper factor of row i replaces its diagonal. An element between two pinned particles has an
        // empty row: it gets a unit diagonal and so no correction.
        for (var i = 0; i < elements; i++)
        {
            var below = i > 0 ? upper[i - 1] : 0f;
            var denominator = diagonal[i] - (i > 0 ? below * diagonal[i - 1] : 0f);
            if (denominator <= float.Epsilon)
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

        for (var i = 0; i <= elements; i++)
        {
            positions[i] += Push(directions, rhs, i, elements) * inverseMasses[i];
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
