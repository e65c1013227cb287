using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>The rope's lengths and its length cursor, which adds and removes particles next to the reel.</summary>
public sealed partial class Rope
{
    // A length within this share of a whole number of elements counts as whole, so rounding never leaves a
    // sliver of an element next to the reel.
    private const float WholeElementTolerance = 1e-4f;

    private float restLength;

    /// <summary>Sum of the element rest lengths in metres, before <see cref="StretchingScale"/>.</summary>
    public float RestLength => restLength;

    /// <summary>The rope's current length in metres, measured along its particles.</summary>
    public float CalculateLength()
    {
        if (particles is null)
        {
            return 0f;
        }

        ReadOnlySpan<Vector3> positions = particles.LivePositions;
        var length = 0f;
        for (var i = 1; i < positions.Length; i++)
        {
            length += Vector3.Distance(positions[i - 1], positions[i]);
        }

        return length;
    }

    /// <summary>
    /// Sets <see cref="RestLength"/> to exactly <paramref name="length"/>, clamped to one element and to what
    /// <see cref="MaxParticles"/> holds, by adding or removing particles next to the reel and resizing the
    /// element there. New particles appear on the first element, so nothing jumps; the same length twice
    /// changes nothing.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="length"/> is not finite.</exception>
    /// <exception cref="InvalidOperationException">The rope has not been built.</exception>
    public void ChangeLength(float length)
    {
        if (!float.IsFinite(length))
        {
            throw new ArgumentOutOfRangeException(nameof(length), length, "The length must be finite.");
        }

        var rope = Particles;
        var target = Math.Clamp(length, ElementLength, (rope.Capacity - 1) * ElementLength);
        if (target == restLength)
        {
            return;
        }

        var elements = ElementsFor(target, ElementLength);
        var first = ReelElementLength(target, elements);
        var added = elements - (rope.Count - 1);
        if (added > 0)
        {
            InsertAfterReel(rope, added, first);
        }
        else if (added < 0)
        {
            rope.ResizeAfterFirst(added);
        }

        SetElementLengths(rope, first);
        restLength = target;
        HoldPresentLengths();
    }

    /// <summary>The length left to the element next to the reel when every other of <paramref name="elements"/> is whole.</summary>
    private float ReelElementLength(float length, int elements) => length - ((elements - 1) * ElementLength);

    private static int ElementsFor(float length, float elementLength) =>
        Math.Max(1, (int)MathF.Ceiling((length / elementLength) - WholeElementTolerance));

    private void SetElementLengths(RopeParticles rope, float first)
    {
        var lengths = rope.LiveElementLengths;
        lengths.Fill(ElementLength);
        lengths[0] = first;
    }

    /// <summary>Spreads the new particles along the first element by their rest lengths.</summary>
    private void InsertAfterReel(RopeParticles rope, int added, float first)
    {
        var reel = rope.Positions[0];
        var reelVelocity = rope.Velocities[0];
        var next = rope.Positions[1];
        var nextVelocity = rope.Velocities[1];
        rope.ResizeAfterFirst(added);

        var span = first + (added * ElementLength);
        for (var j = 1; j <= added; j++)
        {
            var share = (first + ((j - 1) * ElementLength)) / span;
            rope.Positions[j] = Vector3.Lerp(reel, next, share);
            rope.Velocities[j] = Vector3.Lerp(reelVelocity, nextVelocity, share);
        }
    }
}
