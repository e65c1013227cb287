using System.Runtime.InteropServices;

namespace Ropebreaker.Platform;

/// <summary>
/// Collider pairs by their <see cref="PairKey"/>, with each collider's own list of keys, so that a collider's
/// pairs are found without looking at anyone else's.
/// </summary>
internal sealed class PairIndex<TPair>(Func<Collider, List<long>> keysOf) where TPair : struct, IColliderPair
{
    private readonly Dictionary<long, TPair> pairs = [];

    public int Count => pairs.Count;

    public Dictionary<long, TPair>.Enumerator GetEnumerator() => pairs.GetEnumerator();

    /// <summary>The pair's slot, made (and linked to both colliders) when <paramref name="known"/> comes back false.</summary>
    public ref TPair GetOrAdd(long key, Collider first, Collider second, out bool known)
    {
        ref var pair = ref CollectionsMarshal.GetValueRefOrAddDefault(pairs, key, out known);
        if (!known)
        {
            keysOf(first).Add(key);
            keysOf(second).Add(key);
        }

        return ref pair;
    }

    /// <summary>Forgets a pair; safe while the pairs are being enumerated.</summary>
    public void Remove(long key)
    {
        if (pairs.Remove(key, out var pair))
        {
            keysOf(pair.First).Remove(key);
            keysOf(pair.Second).Remove(key);
        }
    }

    /// <summary>Forgets the collider's pairs that <paramref name="ends"/> picks, or all of them without it.</summary>
    public void RemoveOf(Collider collider, Func<TPair, bool>? ends = null)
    {
        var keys = keysOf(collider);
        for (var i = keys.Count - 1; i >= 0; i--)
        {
            var key = keys[i];
            if (ends is null || ends(pairs[key]))
            {
                Remove(key);
            }
        }
    }
}
