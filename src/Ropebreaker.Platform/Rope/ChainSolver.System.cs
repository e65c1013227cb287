using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>The chain's linear system of element multipliers: its rows, their elimination and revision.</summary>
internal static partial class ChainSolver
{
    /// <summary>
    /// Takes every row's inverse masses along its element, less the parts into its particles' surfaces, its coupling
    /// to the next row through the particle they share and its right-hand side for the current pass.
    /// </summary>
    private static void BuildRows(
        ReadOnlySpan<float> inverseMasses,
        ReadOnlySpan<float> restLengths,
        ReadOnlySpan<Vector3> surfaceNormals,
        float compliance,
        ChainScratch scratch)
    {
        var elements = restLengths.Length;
        var directions = scratch.Directions.AsSpan(0, elements);
        var lengths = scratch.Lengths.AsSpan(0, elements);
        var impulses = scratch.Impulses.AsSpan(0, elements);
        var masses = scratch.RowMasses.AsSpan(0, elements);
        var couplings = scratch.RowCouplings.AsSpan(0, elements);
        var targets = scratch.RowTargets.AsSpan(0, elements);
        var d = directions[0];
        var intoFirst = Vector3.Dot(d, surfaceNormals[0]);
        var contacts = surfaceNormals[0] != Vector3.Zero ? 1 : 0;
        for (var i = 0; i < elements; i++)
        {
            var rest = restLengths[i];
            var shared = surfaceNormals[i + 1];
            contacts += shared != Vector3.Zero ? 1 : 0;
            var intoSecond = Vector3.Dot(d, shared);
            masses[i] = (inverseMasses[i] * (1f - (intoFirst * intoFirst))) + (inverseMasses[i + 1] * (1f - (intoSecond * intoSecond)));
            targets[i] = rest - lengths[i] - (compliance * rest * impulses[i]);
            if (i + 1 == elements)
            {
                break;
            }

            var following = directions[i + 1];
            var followingInto = Vector3.Dot(following, shared);
            couplings[i] = -inverseMasses[i + 1] * (Vector3.Dot(d, following) - (intoSecond * followingInto));
            d = following;
            intoFirst = followingInto;
        }

        scratch.Contacts = contacts;
    }

    /// <summary>Takes row i's inverse masses and coupling again, after a contact beside it changed.</summary>
    private static void BuildRow(int i, ReadOnlySpan<float> inverseMasses, ReadOnlySpan<Vector3> surfaceNormals, ChainScratch scratch)
    {
        var directions = scratch.Directions;
        var d = directions[i];
        var intoFirst = Vector3.Dot(d, surfaceNormals[i]);
        var shared = surfaceNormals[i + 1];
        var intoSecond = Vector3.Dot(d, shared);
        scratch.RowMasses[i] = (inverseMasses[i] * (1f - (intoFirst * intoFirst)))
            + (inverseMasses[i + 1] * (1f - (intoSecond * intoSecond)));
        if (i + 1 < inverseMasses.Length - 1)
        {
            var following = directions[i + 1];
            scratch.RowCouplings[i] = -inverseMasses[i + 1] * (Vector3.Dot(d, following) - (intoSecond * Vector3.Dot(following, shared)));
        }
    }

    /// <summary>
    /// Eliminates the tridiagonal system row by row (Thomas algorithm; the matrix is symmetric and diagonally
    /// dominant, so no pivoting is needed), then substitutes back, leaving each element's multiplier in
    /// <see cref="ChainScratch.Rhs"/>. A slack element's row is empty. With <paramref name="revise"/>, lets go of the
    /// contacts the multipliers pull off their surfaces and of the shortened elements they would push with, takes up
    /// the slack elements they would stretch, and returns true when any of that changed, so the system is solved
    /// again.
    /// </summary>
    private static bool SolveMultipliers(
        ReadOnlySpan<float> inverseMasses,
        ReadOnlySpan<float> restLengths,
        Span<Vector3> surfaceNormals,
        float compliance,
        bool revise,
        ChainScratch scratch)
    {
        var elements = restLengths.Length;
        var taut = scratch.Taut.AsSpan(0, elements);
        var masses = scratch.RowMasses.AsSpan(0, elements);
        var couplings = scratch.RowCouplings.AsSpan(0, elements);
        var targets = scratch.RowTargets.AsSpan(0, elements);
        var factors = scratch.Factors.AsSpan(0, elements);
        var rhs = scratch.Rhs.AsSpan(0, elements);

        // Row i's coupling to row i - 1, the eliminated upper factor of row i - 1 and its right-hand side. A slack
        // element, or one that cannot move (both ends pinned), gets a unit diagonal and so no correction.
        var below = 0f;
        var factor = 0f;
        var carried = 0f;
        var slack = false;
        for (var i = 0; i < elements; i++)
        {
            slack |= !taut[i];
            var holds = taut[i] && masses[i] > 1e-12f;
            var diagonal = holds ? masses[i] + (compliance * restLengths[i]) : 1f;
            var denominator = diagonal - (below * factor);
            var reciprocal = denominator > 1e-12f ? 1f / denominator : 1f;
            carried = ((holds ? targets[i] : 0f) - (below * carried)) * reciprocal;
            rhs[i] = carried;
            var upper = i + 1 < elements && taut[i] && taut[i + 1] ? couplings[i] : 0f;
            factor = upper * reciprocal;
            factors[i] = factor;
            below = upper;
        }

        // Back substitution; a shortened element whose multiplier would push goes slack.
        var lengths = scratch.Lengths.AsSpan(0, elements);
        var impulses = scratch.Impulses.AsSpan(0, elements);
        var revised = false;
        for (var i = elements - 1; i >= 0; i--)
        {
            var multiplier = i + 1 < elements ? rhs[i] - (factors[i] * rhs[i + 1]) : rhs[i];
            rhs[i] = multiplier;
            if (revise && taut[i] && lengths[i] < restLengths[i] && impulses[i] + multiplier > 0f
                && (impulses[i] + multiplier) * (inverseMasses[i] + inverseMasses[i + 1]) > PushThreshold)
            {
                taut[i] = false;
                revised = true;
            }
        }

        return revise && (slack || scratch.Contacts > 0) ? Revise(inverseMasses, restLengths, surfaceNormals, scratch) || revised : revised;
    }

    /// <summary>
    /// Lets go of the contacts the multipliers pull off their surfaces and takes up the slack elements they would
    /// stretch (see <see cref="SolveMultipliers"/>); true when any.
    /// </summary>
    private static bool Revise(
        ReadOnlySpan<float> inverseMasses,
        ReadOnlySpan<float> restLengths,
        Span<Vector3> surfaceNormals,
        ChainScratch scratch)
    {
        var elements = restLengths.Length;
        var directions = scratch.Directions.AsSpan(0, elements);
        var lengths = scratch.Lengths.AsSpan(0, elements);
        var taut = scratch.Taut.AsSpan(0, elements);
        ReadOnlySpan<float> multipliers = scratch.Rhs.AsSpan(0, elements);
        var revised = false;
        for (var i = 0; i <= elements; i++)
        {
            var normal = surfaceNormals[i];
            if (normal != Vector3.Zero && Vector3.Dot(Push(directions, multipliers, i), normal) > LiftThreshold)
            {
                surfaceNormals[i] = Vector3.Zero;
                scratch.Contacts--;
                Rebuild(i, inverseMasses, surfaceNormals, scratch);
                revised = true;
            }

            if (i < elements && !taut[i] && lengths[i] + Vector3.Dot(
                directions[i],
                Move(i + 1, directions, multipliers, inverseMasses, surfaceNormals) - Move(i, directions, multipliers, inverseMasses, surfaceNormals))
                > restLengths[i] * (1f + Tolerance))
            {
                taut[i] = true;
                revised = true;
            }
        }

        return revised;
    }

    /// <summary>Takes the rows beside particle <paramref name="i"/> again after its contact changed.</summary>
    private static void Rebuild(int i, ReadOnlySpan<float> inverseMasses, ReadOnlySpan<Vector3> surfaceNormals, ChainScratch scratch)
    {
        if (i > 0)
        {
            BuildRow(i - 1, inverseMasses, surfaceNormals, scratch);
        }

        if (i < inverseMasses.Length - 1)
        {
            BuildRow(i, inverseMasses, surfaceNormals, scratch);
        }
    }
}
