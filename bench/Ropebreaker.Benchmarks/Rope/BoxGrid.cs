/*
 * Pushes spheres out of a fixed set of equal boxes. The constructor computes the boxes' corners,
 * lays a grid over their common bounds and packs the cells' box lists into two flat arrays, which
 * are not changed afterwards. PushOut turns the sphere's bounds into a range of cells and runs
 * PushOutOfBox on the boxes filed there. Filing and lookup must use the same Cell mapping and the
 * same index formula, or a sphere would be tested against the wrong boxes.
 */
using System.Numerics;

namespace Ropebreaker.Benchmarks.Rope;

/// <summary>
/// Axis-aligned boxes filed once in a uniform grid of cells, each cell listing the boxes it overlaps, so a
/// sphere is tested only against the boxes near it.
/// </summary>
internal sealed class BoxGrid
{
    private readonly Vector3[] minima;
    private readonly Vector3[] maxima;
    private readonly Vector3 origin;
    private readonly float cellSize;
    private readonly int sizeX;
    private readonly int sizeY;
    private readonly int sizeZ;

    // The boxes of cell c are cellBoxes[cellStarts[c]..cellStarts[c + 1]].
    private readonly int[] cellStarts;
    private readonly int[] cellBoxes;

    /// <summary>
    /// Needs at least one centre, because Aggregate without a seed throws on an empty sequence, and
    /// a positive cell size.
    /// </summary>
    public BoxGrid(IEnumerable<Vector3> centers, Vector3 size, float cellSize)
    {
        var half = size / 2f;
        minima = [.. centers.Select(c => c - half)];
        maxima = [.. minima.Select(m => m + size)];
        this.cellSize = cellSize;
        origin = minima.Aggregate(Vector3.Min);
        var extent = maxima.Aggregate(Vector3.Max) - origin;
        sizeX = (int)MathF.Ceiling(extent.X / cellSize);
        sizeY = (int)MathF.Ceiling(extent.Y / cellSize);
        sizeZ = (int)MathF.Ceiling(extent.Z / cellSize);

        var lists = new List<int>[sizeX * sizeY * sizeZ];
        for (var c = 0; c < lists.Length; c++)
        {
            lists[c] = [];
        }

        for (var b = 0; b < minima.Length; b++)
        {
            ForEachCell(minima[b], maxima[b], cell => lists[cell].Add(b));
        }

        // Running sums with one extra entry, so the last cell has an end too. Cells holding 2, 0
        // and 3 boxes give 0, 2, 2, 5, and the empty cell's range is 2..2.
        cellStarts = new int[lists.Length + 1];
        for (var c = 0; c < lists.Length; c++)
        {
            cellStarts[c + 1] = cellStarts[c] + lists[c].Count;
        }

        cellBoxes = [.. lists.SelectMany(list => list)];
    }

    /// <summary>Where a sphere at <paramref name="center"/> ends up once pushed out of every box it overlaps.</summary>
    public Vector3 PushOut(Vector3 center, float radius)
    {
        // The cell range comes from the starting centre and is clamped to the grid, so a sphere
        // wholly outside it runs no loop and comes back unchanged.
        var reach = new Vector3(radius);
        var (fromX, fromY, fromZ) = Cell(center - reach);
        var (toX, toY, toZ) = Cell(center + reach);
        for (var x = Math.Max(fromX, 0); x <= Math.Min(toX, sizeX - 1); x++)
        {
            for (var y = Math.Max(fromY, 0); y <= Math.Min(toY, sizeY - 1); y++)
            {
                for (var z = Math.Max(fromZ, 0); z <= Math.Min(toZ, sizeZ - 1); z++)
                {
                    var cell = (((x * sizeY) + y) * sizeZ) + z;
                    for (var k = cellStarts[cell]; k < cellStarts[cell + 1]; k++)
                    {
                        // Each push starts from the centre the previous one left, so the order of
                        // visits can affect the result. A box filed in several cells may be tested
                        // more than once.
                        center = PushOutOfBox(center, radius, minima[cellBoxes[k]], maxima[cellBoxes[k]]);
                    }
                }
            }
        }

        return center;
    }

    private static Vector3 PushOutOfBox(Vector3 center, float radius, Vector3 min, Vector3 max)
    {
        var closest = Vector3.Clamp(center, min, max);
        var offset = center - closest;
        var squared = offset.LengthSquared();
        // A sphere that only touches the box counts as outside and stays where it is.
        if (squared >= radius * radius)
        {
            return center;
        }

        // Scaling the offset to the radius keeps its direction: a centre 0.03 above the top face
        // with radius 0.045 ends 0.045 above it. The threshold keeps a near-zero length out of the
        // division.
        if (squared > 1e-12f)
        {
            return closest + (offset * (radius / MathF.Sqrt(squared)));
        }

        // The centre is inside: out through the nearest face.
        var below = center - min;
        var above = max - center;
        // Distance to the nearer face on each axis; the smallest picks the way out, with ties
        // going to X, then Y. In a unit box from the origin, a centre at (0.5, 0.9, 0.5) has
        // depths of about (0.5, 0.1, 0.5) and leaves through the top.
        var depth = Vector3.Min(below, above);
        if (depth.X <= depth.Y && depth.X <= depth.Z)
        {
            return center with { X = below.X < above.X ? min.X - radius : max.X + radius };
        }

        if (depth.Y <= depth.Z)
        {
            return center with { Y = below.Y < above.Y ? min.Y - radius : max.Y + radius };
        }

        return center with { Z = below.Z < above.Z ? min.Z - radius : max.Z + radius };
    }

    private (int X, int Y, int Z) Cell(Vector3 point)
    {
        var local = (point - origin) / cellSize;
        // Floor puts a point just below the origin in cell -1, where a plain cast would round it
        // up to 0.
        return ((int)MathF.Floor(local.X), (int)MathF.Floor(local.Y), (int)MathF.Floor(local.Z));
    }

    private void ForEachCell(Vector3 min, Vector3 max, Action<int> visit)
    {
        var (fromX, fromY, fromZ) = Cell(min);
        // The small inset keeps a box that ends exactly on a cell border out of the next cell:
        // with cells of 0.5, a box from 0 to 0.5 is filed in cell 0 only.
        var (toX, toY, toZ) = Cell(max - new Vector3(1e-4f));
        for (var x = Math.Max(fromX, 0); x <= Math.Min(toX, sizeX - 1); x++)
        {
            for (var y = Math.Max(fromY, 0); y <= Math.Min(toY, sizeY - 1); y++)
            {
                for (var z = Math.Max(fromZ, 0); z <= Math.Min(toZ, sizeZ - 1); z++)
                {
                    visit((((x * sizeY) + y) * sizeZ) + z);
                }
            }
        }
    }
}
