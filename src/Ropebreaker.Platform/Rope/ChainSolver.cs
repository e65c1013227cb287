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
        ChainScratch scratch)
    {
        var elements = positions.Length - 1;
        var directions = scratch.Directions.AsSpan(0, elements);
        var lengths = scratch.Lengths.AsSpan(0, elements);
        var here = positions[0];
        for (var i = 0; i < directions.Length; i++)
        {
            var next = positions[i + 1];
            var delta = next - here;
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

            here = next;
        }

        // A second round runs only when the first found contacts that were pulling the rope off its surface.
        var multipliers = Multipliers(inverseMasses, restLengths, surfaceNormals, compliance, scratch);
        if (ReleaseLifted(surfaceNormals, directions, multipliers))
        {
            multipliers = Multipliers(inverseMasses, restLengths, surfaceNormals, compliance, scratch);
        }

        // Particle i is pulled back along element i - 1 and forward along element i.
        var behind = Vector3.Zero;
        for (var i = 0; i < elements; i++)
        {
            var ahead = directions[i] * multipliers[i];
            Move(ref positions[i], behind - ahead, surfaceNormals[i], inverseMasses[i]);
            behind = ahead;
        }

        Move(ref positions[elements], behind, surfaceNormals[elements], inverseMasses[elements]);
    }

    /// <summary>
    /// True when some element's length misses <paramref name="restLengths"/> by more than
    /// <paramref name="tolerance"/> (below 1) of it; compares squared lengths, so it takes no square root.
    /// </summary>
    public static bool AnyOff(ReadOnlySpan<Vector3> positions, ReadOnlySpan<float> restLengths, float tolerance)
    {
        var here = positions[0];
        for (var i = 0; i < restLengths.Length; i++)
        {
            var next = positions[i + 1];
            var squared = Vector3.DistanceSquared(here, next);
            var shortest = restLengths[i] * (1f - tolerance);
            var longest = restLengths[i] * (1f + tolerance);
            if (squared > longest * longest || squared < shortest * shortest)
            {
                return true;
            }

            here = next;
        }

        return false;
    }

    /// <summary>
    /// Builds the tridiagonal system row by row and eliminates each row as it is built (Thomas algorithm; the
    /// matrix is symmetric and diagonally dominant, so no pivoting is needed); returns each element's multiplier.
    /// </summary>
    private static ReadOnlySpan<float> Multipliers(
        ReadOnlySpan<float> inverseMasses,
        ReadOnlySpan<float> restLengths,
        ReadOnlySpan<Vector3> surfaceNormals,
        float compliance,
        ChainScratch scratch)
    {
        var elements = restLengths.Length;
        var directions = scratch.Directions.AsSpan(0, elements);
        var lengths = scratch.Lengths.AsSpan(0, elements);
        var factors = scratch.Factors.AsSpan(0, elements);
        var rhs = scratch.Rhs.AsSpan(0, elements);

        // Row i's coupling to row i - 1, the eliminated upper factor of row i - 1 and its right-hand side.
        var below = 0f;
        var factor = 0f;
        var carried = 0f;
        var d = directions[0];
        var alongFirst = Vector3.Dot(d, surfaceNormals[0]);
        for (var i = 0; i < elements; i++)
        {
            var rest = restLengths[i];
            var shared = surfaceNormals[i + 1];
            var alongSecond = Vector3.Dot(d, shared);
            var diagonal = (inverseMasses[i] * (1f - (alongFirst * alongFirst)))
                + (inverseMasses[i + 1] * (1f - (alongSecond * alongSecond)))
                + (compliance * rest);

            // An element that cannot move (both ends pinned) has an empty row: it gets a unit diagonal and so no
            // correction.
            var denominator = diagonal - (below * factor);
            if (denominator <= 1e-12f)
            {
                denominator = 1f;
            }

            carried = (rest - lengths[i] - (below * carried)) / denominator;
            rhs[i] = carried;
            if (i == elements - 1)
            {
                break;
            }

            var following = directions[i + 1];
            var followingAlong = Vector3.Dot(following, shared);
            var upper = -inverseMasses[i + 1] * (Vector3.Dot(d, following) - (alongSecond * followingAlong));
            factor = upper / denominator;
            factors[i] = factor;
            below = upper;
            d = following;
            alongFirst = followingAlong;
        }

        // Back substitution leaves each element's multiplier in its right-hand side.
        var after = rhs[elements - 1];
        for (var i = elements - 2; i >= 0; i--)
        {
            after = rhs[i] - (factors[i] * after);
            rhs[i] = after;
        }

        return rhs;
    }

    /// <summary>Clears the contacts whose particle the chain pulls away from its surface; true when any was.</summary>
    private static bool ReleaseLifted(Span<Vector3> surfaceNormals, ReadOnlySpan<Vector3> directions, ReadOnlySpan<float> multipliers)
    {
        var released = false;
        for (var i = 0; i < surfaceNormals.Length; i++)
        {
            if (surfaceNormals[i] != Vector3.Zero && Vector3.Dot(Push(directions, multipliers, i), surfaceNormals[i]) > LiftThreshold)
            {
                surfaceNormals[i] = Vector3.Zero;
                released = true;
            }
        }

        return released;
    }

    /// <summary>Particle i's correction per unit of inverse mass, from the multipliers of the elements on either side.</summary>
    private static Vector3 Push(ReadOnlySpan<Vector3> directions, ReadOnlySpan<float> multipliers, int i)
    {
        var behind = i > 0 ? directions[i - 1] * multipliers[i - 1] : Vector3.Zero;
        return i < directions.Length ? behind - (directions[i] * multipliers[i]) : behind;
    }

    /// <summary>Moves a particle by its correction, less the part that would push it into its surface.</summary>
    private static void Move(ref Vector3 position, Vector3 push, Vector3 normal, float inverseMass) =>
        position += (push - (normal * Vector3.Dot(normal, push))) * inverseMass;
}
