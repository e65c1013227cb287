using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>
/// Solves every distance constraint of a particle chain at once. The chain's constraint matrix is tridiagonal, so
/// one direct solve per substep replaces many Gauss-Seidel sweeps and leaves no stretch that grows with the
/// chain's length, whatever the mass ratios along it. Elements only pull: one shorter than its rest length is
/// slack and holds nothing, so rope paid out or pushed together hangs loose instead of pushing. A particle resting
/// on a surface may only slide along it while the chain presses it in, so a rope bent over an edge carries its load
/// instead of cutting the corner. Under high tension the sideways moves are spread along the rope as its tension
/// spreads them, so a kink is straightened rather than flung to the other side.
/// </summary>
internal static partial class ChainSolver
{
    /// <summary>Share of its rest length by which an element may stay stretched after a solve.</summary>
    public const float Tolerance = 5e-3f;

    // Shorter elements than this have no usable direction; they keep the one they had.
    private const float TinyLength = 1e-9f;

    // An element this share shorter than its rest length is slack, unless it pulled in the last substep.
    private const float SlackShare = 1e-4f;

    // A contact is let go only when the chain pulls its particle off the surface by more than this per unit of
    // inverse mass, so that rounding does not re-solve a rope lying still.
    private const float LiftThreshold = 1e-7f;

    // A rope cannot push: a shortened element that the solve would push apart by more than this, in metres, goes
    // slack and the system is solved again.
    private const float PushThreshold = 1e-7f;

    private const int MaxRounds = 3;

    /// <summary>Starts a substep: the elements that pulled in the one before start it taut.</summary>
    public static void StartSubstep(ChainScratch scratch, int elements)
    {
        var impulses = scratch.Impulses.AsSpan(0, elements);
        var taut = scratch.Taut.AsSpan(0, elements);
        for (var i = 0; i < impulses.Length; i++)
        {
            taut[i] = impulses[i] < 0f;
            impulses[i] = 0f;
        }
    }

    /// <summary>
    /// Moves <paramref name="positions"/> so that no element i (between particles i and i + 1) is longer than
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
        ChainScratch scratch)
    {
        var elements = positions.Length - 1;

        Measure(positions, restLengths, scratch);
        BuildRows(inverseMasses, restLengths, surfaceNormals, compliance, scratch);

        // Further rounds run only when one changed which elements and contacts hold.
        for (var round = 1; SolveMultipliers(inverseMasses, restLengths, surfaceNormals, compliance, round < MaxRounds, scratch); round++)
        {
        }

        ReadOnlySpan<float> multipliers = scratch.Rhs.AsSpan(0, elements);
        var directions = scratch.Directions.AsSpan(0, elements);
        var moves = scratch.Moves.AsSpan(0, elements + 1);
        var impulses = scratch.Impulses.AsSpan(0, elements);
        var couplings = scratch.Couplings.AsSpan(0, elements);
        var firstCoupled = elements;
        var lastCoupled = -1;
        for (var i = 0; i <= elements; i++)
        {
            var move = Move(i, directions, multipliers, inverseMasses, surfaceNormals);
            moves[i] = move;
            positions[i] += move;
            if (i == elements)
            {
                break;
            }

            impulses[i] += multipliers[i];
            var coupling = Coupling(multipliers[i], restLengths[i], MathF.Max(inverseMasses[i], inverseMasses[i + 1]));
            couplings[i] = coupling;
            if (coupling > 0f)
            {
                firstCoupled = Math.Min(firstCoupled, i);
                lastCoupled = i;
            }
        }

        if (lastCoupled >= 0)
        {
            SpreadSideways(positions, inverseMasses, surfaceNormals, firstCoupled, lastCoupled + 1, scratch);
        }
    }

    /// <summary>
    /// True when some element is longer than <paramref name="restLengths"/> by more than <paramref name="tolerance"/>
    /// of it; compares squared lengths, so it takes no square root. Shorter elements are slack, not off.
    /// </summary>
    public static bool AnyStretched(ReadOnlySpan<Vector3> positions, ReadOnlySpan<float> restLengths, float tolerance = Tolerance)
    {
        var here = positions[0];
        for (var i = 0; i < restLengths.Length; i++)
        {
            var next = positions[i + 1];
            var longest = restLengths[i] * (1f + tolerance);
            if (Vector3.DistanceSquared(here, next) > longest * longest)
            {
                return true;
            }

            here = next;
        }

        return false;
    }

    /// <summary>
    /// The length at which each element's tension in the current substep holds it: its rest length, stretched by
    /// <paramref name="compliance"/> x the tension summed so far. An elastic rope under load is that long, and
    /// another solve would leave it so.
    /// </summary>
    public static ReadOnlySpan<float> HeldLengths(ReadOnlySpan<float> restLengths, float compliance, ChainScratch scratch)
    {
        ReadOnlySpan<float> impulses = scratch.Impulses.AsSpan(0, restLengths.Length);
        var held = scratch.HeldLengths.AsSpan(0, restLengths.Length);
        for (var i = 0; i < held.Length; i++)
        {
            held[i] = restLengths[i] * (1f - (compliance * MathF.Min(impulses[i], 0f)));
        }

        return held;
    }

    /// <summary>Takes each element's direction and length; an element that has reached its rest length is taut.</summary>
    private static void Measure(ReadOnlySpan<Vector3> positions, ReadOnlySpan<float> restLengths, ChainScratch scratch)
    {
        var elements = restLengths.Length;
        var directions = scratch.Directions.AsSpan(0, elements);
        var lengths = scratch.Lengths.AsSpan(0, elements);
        var taut = scratch.Taut.AsSpan(0, elements);
        var here = positions[0];
        for (var i = 0; i < elements; i++)
        {
            var next = positions[i + 1];
            var delta = next - here;
            var length = delta.Length();
            lengths[i] = length;
            taut[i] |= length >= restLengths[i] * (1f - SlackShare);
            if (length > TinyLength)
            {
                directions[i] = delta / length;
            }
            else if (directions[i] == Vector3.Zero)
            {
                directions[i] = Vector3.UnitY;
            }

            here = next;
        }
    }

    /// <summary>Particle i's correction per unit of inverse mass, from the multipliers of the elements on either side.</summary>
    private static Vector3 Push(ReadOnlySpan<Vector3> directions, ReadOnlySpan<float> multipliers, int i)
    {
        if (i == 0)
        {
            return -directions[0] * multipliers[0];
        }

        var behind = directions[i - 1];
        if (i == directions.Length)
        {
            return behind * multipliers[i - 1];
        }

        // The two multipliers of a rope under high tension nearly cancel; their difference is taken first.
        var ahead = directions[i];
        return (behind * (multipliers[i - 1] - multipliers[i])) + ((behind - ahead) * multipliers[i]);
    }

    /// <summary>Particle i's move from the multipliers: its correction, less the part into its surface, by its inverse mass.</summary>
    private static Vector3 Move(
        int i,
        ReadOnlySpan<Vector3> directions,
        ReadOnlySpan<float> multipliers,
        ReadOnlySpan<float> inverseMasses,
        ReadOnlySpan<Vector3> surfaceNormals) =>
        OnSurface(Push(directions, multipliers, i), surfaceNormals[i]) * inverseMasses[i];

    /// <summary>The part of <paramref name="vector"/> along the surface of <paramref name="normal"/> (all of it for a zero normal).</summary>
    private static Vector3 OnSurface(Vector3 vector, Vector3 normal) => vector - (normal * Vector3.Dot(normal, vector));
}
