using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>
/// The sideways part of a solve's moves under high tension. The solve straightens a kink by moving its particle
/// tension x kink / mass sideways; once that passes half the kink's depth, the kink flips to the other side and
/// grows. Tension also ties each particle's sideways move to its neighbours' (the rope's stiffness against
/// bending out of line), so the sideways moves M y are taken from (M + K) y = M x, with K the tension's coupling
/// along the rope: a kink is straightened at most, and motion of the rope as a whole is left as it was.
/// </summary>
internal static partial class ChainSolver
{
    /// <summary>
    /// How strongly an element's tension (from its <paramref name="multiplier"/>) ties the sideways moves of its
    /// particles, less the share that the lighter of them, of <paramref name="lighterInverseMass"/>, bears without
    /// help: a quarter of its mass. Compared as tension x inverse mass against a quarter of the element first,
    /// which needs no division.
    /// </summary>
    private static float Coupling(float multiplier, float restLength, float lighterInverseMass)
    {
        var tension = -multiplier;
        var rest = MathF.Max(restLength, TinyLength);
        return tension * lighterInverseMass > 0.25f * rest ? (tension / rest) - (0.25f / lighterInverseMass) : 0f;
    }

    /// <summary>
    /// Replaces the sideways part x of the moves made by particles <paramref name="first"/> to
    /// <paramref name="last"/> (across the line of each particle's elements) by the solution y of (1 + w K) y = x,
    /// eliminated along the chain; the elements beyond those particles are not coupled, and pinned particles do not
    /// move.
    /// </summary>
    private static void SpreadSideways(
        Span<Vector3> positions,
        ReadOnlySpan<float> inverseMasses,
        ReadOnlySpan<Vector3> surfaceNormals,
        int first,
        int last,
        ChainScratch scratch)
    {
        var elements = inverseMasses.Length - 1;
        var directions = scratch.Directions.AsSpan(0, elements);
        var couplings = scratch.Couplings.AsSpan(0, elements);
        var moves = scratch.Moves;
        var sideways = scratch.Sideways;
        var factors = scratch.SidewaysFactors;

        // Row i: (1 + w (c_behind + c_ahead)) y_i - w c_behind y_(i-1) - w c_ahead y_(i+1) = x_i.
        var factor = 0f;
        var carried = Vector3.Zero;
        for (var i = first; i <= last; i++)
        {
            var w = inverseMasses[i];
            var behind = i > first ? couplings[i - 1] : 0f;
            var ahead = i < last ? couplings[i] : 0f;
            var axis = Axis(directions, i);
            var across = moves[i] - (axis * Vector3.Dot(axis, moves[i]));
            moves[i] = across;

            var lower = -w * behind;
            var denominator = 1f + (w * (behind + ahead)) - (lower * factor);
            factor = -w * ahead / denominator;
            carried = (across - (carried * lower)) / denominator;
            factors[i] = factor;
            sideways[i] = carried;
        }

        var after = sideways[last];
        positions[last] += OnSurface(after, surfaceNormals[last]) - moves[last];
        for (var i = last - 1; i >= first; i--)
        {
            after = sideways[i] - (after * factors[i]);
            positions[i] += OnSurface(after, surfaceNormals[i]) - moves[i];
        }
    }

    /// <summary>The line along the rope at particle <paramref name="i"/>: the bisector of its elements' lines.</summary>
    private static Vector3 Axis(ReadOnlySpan<Vector3> directions, int i)
    {
        if (i == 0)
        {
            return directions[0];
        }

        var behind = directions[i - 1];
        if (i == directions.Length)
        {
            return behind;
        }

        var ahead = directions[i];
        var sum = Vector3.Dot(behind, ahead) >= 0f ? behind + ahead : behind - ahead;
        var length = sum.Length();
        return length > 1e-6f ? sum / length : ahead;
    }
}
