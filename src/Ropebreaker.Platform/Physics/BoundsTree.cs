using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ropebreaker.Platform;

/// <summary>
/// A broad-phase tree over a fixed set of world boxes, for finding which of many boxes touch without testing
/// every pair: each query costs about the logarithm of the count. Built once for one search; main thread only.
/// </summary>
internal sealed class BoundsTree
{
    // Only queried, so it keeps no overlapping pairs of its own.
    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<IDynamicTreeProxy> found = [];
    private readonly Bounds[] boxes;

    /// <summary>Takes in the boxes, numbered by their place in the list.</summary>
    public BoundsTree(IReadOnlyList<Bounds> boxes)
    {
        this.boxes = [.. boxes];
        for (var i = 0; i < this.boxes.Length; i++)
        {
            tree.AddProxy(new BoxProxy(i, this.boxes[i]), active: false);
        }
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) with the numbers, rising, of the boxes that touch box <paramref name="index"/>, itself left out.</summary>
    public void Touching(int index, List<int> results)
    {
        results.Clear();
        var box = boxes[index];
        found.Clear();
        tree.Query(found, new JBoundingBox(box.Min, box.Max));
        foreach (var proxy in found)
        {
            var other = ((BoxProxy)proxy).Index;

            // The tree may hold boxes a little larger than given: every candidate is tested exactly.
            if (other != index && boxes[other].Intersects(box))
            {
                results.Add(other);
            }
        }

        results.Sort();
    }

    private sealed class BoxProxy(int index, Bounds box) : IDynamicTreeProxy
    {
        public int Index { get; } = index;

        public int NodePtr { get; set; }

        public int SetIndex { get; set; } = -1;

        public JVector Velocity => JVector.Zero;

        public JBoundingBox WorldBoundingBox { get; } = new(box.Min, box.Max);
    }
}
