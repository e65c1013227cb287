/*
 * Keeps points in an inline buffer of which only the first count slots are valid; as a struct it
 * is copied when assigned, so an enumerator walks its own copy and misses later adds.
 */
using System.Collections;
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Ropebreaker.Platform;

/// <summary>Up to four world-space contact points, held inline so a contact costs no allocation.</summary>
public struct ContactPoints : IReadOnlyList<Vector3>
{
    public const int Capacity = 4;

    private PointBuffer points;
    private int count;

    public readonly int Count => count;

    /// <summary>
    /// The cast turns a negative index into a huge number, so one comparison rejects both ends: -1
    /// becomes 4294967295.
    /// </summary>
    public readonly Vector3 this[int index] =>
        (uint)index < (uint)count ? points[index] : throw new ArgumentOutOfRangeException(nameof(index));

    public readonly Enumerator GetEnumerator() => new(this);

    readonly IEnumerator<Vector3> IEnumerable<Vector3>.GetEnumerator() => GetEnumerator();

    readonly IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Add(Vector3 point)
    {
        // A fifth point is dropped without an error.
        if (count < Capacity)
        {
            points[count++] = point;
        }
    }

    /// <summary>
    /// Old values stay in the buffer, but the indexer no longer reaches them.
    /// </summary>
    internal void Clear() => count = 0;

    public struct Enumerator(ContactPoints source) : IEnumerator<Vector3>
    {
        private int index = -1;

        public readonly Vector3 Current => source[index];

        readonly object IEnumerator.Current => Current;

        public bool MoveNext() => ++index < source.Count;

        public void Reset() => index = -1;

        public readonly void Dispose()
        {
        }
    }

    [InlineArray(Capacity)]
    private struct PointBuffer
    {
        private Vector3 first;
    }
}
