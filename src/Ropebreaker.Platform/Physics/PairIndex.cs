using System.Runtime.InteropServices;

namespace Ropebreaker.Platform;

/// <summary>
/// Collider pairs by their <see cref="PairKey"/>, with each collider's own list of keys, so that a collider's
/// pairs are found without looking at anyone else's. A collider's list goes back to a pool when its last pair
/// ends: the lists, grown once, serve every level's colliders, and a part that starts touching allocates nothing.
/// </summary>
internal sealed class PairIndex<TPair> where TPair : struct, IColliderPair
{
    // Room for the pairs of the ground under a heap of parts, so that a list seldom grows once it is made.
    private const int KeysPerList = 16;

    private readonly Dictionary<long, TPair> pairs = [];
    private readonly Dictionary<Collider, List<long>> keysOf = [];
    private readonly Stack<List<long>> spareLists = [];
    private int reserved;

    public int Count => pairs.Count;

    /// <summary>How many pairs the tables hold without growing, as <see cref="Reserve"/> last made room.</summary>
    public int Reserved => reserved;

    public Dictionary<long, TPair>.Enumerator GetEnumerator() => pairs.GetEnumerator();

    /// <summary>
    /// Makes room for about one pair per collider, which a boss falling apart on the ground does not reach, so that
    /// the tables grow while a level is built rather than while it plays. Grows by doubling, never shrinks.
    /// </summary>
    public void Reserve(int colliders)
    {
        if (colliders > reserved)
        {
            reserved = Math.Max(colliders, reserved * 2);
            pairs.EnsureCapacity(reserved);
            keysOf.EnsureCapacity(reserved);
        }
    }

    /// <summary>The pair's slot, made (and linked to both colliders) when <paramref name="known"/> comes back false.</summary>
    public ref TPair GetOrAdd(long key, Collider first, Collider second, out bool known)
    {
        ref var pair = ref CollectionsMarshal.GetValueRefOrAddDefault(pairs, key, out known);
        if (!known)
        {
            KeysOf(first).Add(key);
            KeysOf(second).Add(key);
        }

        return ref pair;
    }

    /// <summary>Forgets a pair; safe while the pairs are being enumerated.</summary>
    public void Remove(long key)
    {
        if (pairs.Remove(key, out var pair))
        {
            Unlink(pair.First, key);
            Unlink(pair.Second, key);
        }
    }

    /// <summary>Forgets the collider's pairs that <paramref name="ends"/> picks, or all of them without it.</summary>
    public void RemoveOf(Collider collider, Func<TPair, bool>? ends = null)
    {
        if (!keysOf.TryGetValue(collider, out var keys))
        {
            return;
        }

        // Backwards, as each removal takes the key out of this list, which goes back to the pool once empty.
        for (var i = keys.Count - 1; i >= 0; i--)
        {
            var key = keys[i];
            if (ends is null || ends(pairs[key]))
            {
                Remove(key);
            }
        }
    }

    private List<long> KeysOf(Collider collider)
    {
        ref var keys = ref CollectionsMarshal.GetValueRefOrAddDefault(keysOf, collider, out var known);
        if (!known)
        {
            keys = spareLists.TryPop(out var spare) ? spare : new List<long>(KeysPerList);
        }

        return keys!;
    }

    private void Unlink(Collider collider, long key)
    {
        var keys = keysOf[collider];
        keys.Remove(key);
        if (keys.Count == 0)
        {
            keysOf.Remove(collider);
            spareLists.Push(keys);
        }
    }
}
