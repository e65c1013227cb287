using System.Runtime.CompilerServices;

namespace Ropebreaker.Platform;

/// <summary>
/// A fingerprint of a transform's world pose: every transform up its parent chain with its change counter.
/// It changes when any of them is moved or the chain is re-parented.
/// </summary>
internal static class TransformChain
{
    private const ulong Seed = 14695981039346656037UL;
    private const ulong Prime = 1099511628211UL;

    public static ulong Of(Transform transform)
    {
        var hash = Seed;
        for (var t = transform; t is not null; t = t.Parent)
        {
            hash = (hash ^ (uint)t.Version) * Prime;
            hash = (hash ^ (uint)RuntimeHelpers.GetHashCode(t)) * Prime;
        }

        return hash;
    }
}
