using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>
/// Finds which of many world boxes touch without testing every pair: the boxes are sorted along the axis on which
/// they spread farthest and each is tested only against those that start before it ends there (sweep and prune).
/// For a figure of packed parts that is a few dozen tests per box, however many boxes there are.
/// </summary>
internal static class TouchingBoxes
{
    /// <summary>
    /// Fills <paramref name="pairs"/> (cleared first) with every pair of boxes that overlap or touch, by their
    /// places in the list, each pair once, in an order that depends only on the boxes.
    /// </summary>
    public static void FindPairs(IReadOnlyList<Bounds> boxes, List<(int First, int Second)> pairs)
    {
        pairs.Clear();
        var count = boxes.Count;
        var axis = WidestAxis(boxes);
        var starts = new float[count];
        var order = new int[count];
        for (var i = 0; i < count; i++)
        {
            starts[i] = Along(boxes[i].Min, axis);
            order[i] = i;
        }

        Array.Sort(starts, order);

        // The boxes in sweep order, as plain corners, so the inner loop reads memory in a row.
        var mins = new Vector3[count];
        var maxs = new Vector3[count];
        for (var k = 0; k < count; k++)
        {
            mins[k] = boxes[order[k]].Min;
            maxs[k] = boxes[order[k]].Max;
        }

        for (var a = 0; a < count; a++)
        {
            var (min, max) = (mins[a], maxs[a]);
            var end = Along(max, axis);
            for (var b = a + 1; b < count && starts[b] <= end; b++)
            {
                if (min.X <= maxs[b].X && max.X >= mins[b].X
                    && min.Y <= maxs[b].Y && max.Y >= mins[b].Y
                    && min.Z <= maxs[b].Z && max.Z >= mins[b].Z)
                {
                    pairs.Add((order[a], order[b]));
                }
            }
        }
    }

    private static int WidestAxis(IReadOnlyList<Bounds> boxes)
    {
        var low = new Vector3(float.PositiveInfinity);
        var high = new Vector3(float.NegativeInfinity);
        for (var i = 0; i < boxes.Count; i++)
        {
            low = Vector3.Min(low, boxes[i].Center);
            high = Vector3.Max(high, boxes[i].Center);
        }

        var spread = high - low;
        return spread.X >= spread.Y && spread.X >= spread.Z ? 0 : spread.Y >= spread.Z ? 1 : 2;
    }

    private static float Along(Vector3 point, int axis) => axis switch
    {
        0 => point.X,
        1 => point.Y,
        _ => point.Z,
    };
}
