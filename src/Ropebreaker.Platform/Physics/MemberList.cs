namespace Ropebreaker.Platform;

/// <summary>
/// The world's bodies or colliders in the order they joined. One that leaves is only noted and dropped at the
/// next <see cref="Compact"/>, so that tearing down many members costs each of them the same, however many stay.
/// </summary>
internal sealed class MemberList<T> : IReadOnlyList<T> where T : class
{
    private readonly List<T> items = [];
    private readonly HashSet<T> leavers = [];
    private readonly Predicate<T> hasLeft;

    public MemberList() => hasLeft = leavers.Contains;

    /// <summary>How many are listed, leavers not yet dropped included.</summary>
    public int Count => items.Count;

    public T this[int index] => items[index];

    public void Add(T item)
    {
        // Back before it was dropped: it keeps its place.
        if (!leavers.Remove(item))
        {
            items.Add(item);
        }
    }

    public void Remove(T item) => leavers.Add(item);

    /// <summary>Drops the leavers, keeping the order of the rest.</summary>
    public void Compact()
    {
        if (leavers.Count > 0)
        {
            items.RemoveAll(hasLeft);
            leavers.Clear();
        }
    }

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
