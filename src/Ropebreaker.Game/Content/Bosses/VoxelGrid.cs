/*
 * Holds one glyph number per voxel in a flat array and covers the filled ones with boxes that do
 * not overlap. The voxels are set first; MergeIntoBoxes then scans a copy of the cells, grows a
 * box from the first filled cell it meets and empties that box's cells so that no later box takes
 * them again. Boxes join only equal glyphs, so two characters of one material stay in separate
 * boxes.
 */
namespace Ropebreaker.Game.Content.Bosses;

/// <summary>
/// A figure's voxels by glyph (the character they were drawn with; -1 empty), and their merging into parts: runs
/// of one glyph become boxes no larger than the largest part, grown along x, then z, then y.
/// </summary>
internal sealed class VoxelGrid
{
    private const int Empty = -1;

    private readonly int[] cells;

    public VoxelGrid(int width, int height, int depth)
    {
        Width = width;
        Height = height;
        Depth = depth;
        cells = new int[width * height * depth];
        Array.Fill(cells, Empty);
    }

    public int Width { get; }

    public int Height { get; }

    public int Depth { get; }

    /// <summary>
    /// Coordinates must lie inside the grid, as the array is flat: an x equal to Width is the first
    /// cell of the next z.
    /// </summary>
    public void Set(int x, int y, int z, int glyph) => cells[IndexOf(x, y, z)] = glyph;

    /// <summary>The parts, lowest layer first; <paramref name="materialOfGlyph"/> gives each glyph's palette index.</summary>
    public List<VoxelBox> MergeIntoBoxes(int maxWidth, int maxHeight, int maxDepth, IReadOnlyList<int> materialOfGlyph)
    {
        var free = (int[])cells.Clone();
        var boxes = new List<VoxelBox>();
        for (var y = 0; y < Height; y++)
        {
            for (var z = 0; z < Depth; z++)
            {
                for (var x = 0; x < Width; x++)
                {
                    var glyph = free[IndexOf(x, y, z)];
                    if (glyph == Empty)
                    {
                        continue;
                    }

                    var width = 1;
                    // With a largest width of 3, a run of 7 becomes boxes 3, 3 and 1 wide.
                    while (width < maxWidth && x + width < Width && free[IndexOf(x + width, y, z)] == glyph)
                    {
                        width++;
                    }

                    var depth = 1;
                    // The whole width must match in the next row back, so the box stays a solid
                    // block; the height below needs the full width and depth to match.
                    while (depth < maxDepth && z + depth < Depth && AllOf(free, glyph, x, width, y, 1, z + depth, 1))
                    {
                        depth++;
                    }

                    var height = 1;
                    while (height < maxHeight && y + height < Height && AllOf(free, glyph, x, width, y + height, 1, z, depth))
                    {
                        height++;
                    }

                    Clear(free, x, width, y, height, z, depth);
                    boxes.Add(new VoxelBox(x, y, z, width, height, depth, materialOfGlyph[glyph]));
                }
            }
        }

        return boxes;
    }

    /// <summary>
    /// Neighbours in x are neighbours in the array, which lets Clear fill a run at once. With Width
    /// 4 and Depth 3, x 1, y 2, z 1 is 1 + 4 * (1 + 3 * 2) = 29.
    /// </summary>
    private int IndexOf(int x, int y, int z) => x + (Width * (z + (Depth * y)));

    private bool AllOf(int[] free, int glyph, int x, int width, int y, int height, int z, int depth)
    {
        for (var j = y; j < y + height; j++)
        {
            for (var k = z; k < z + depth; k++)
            {
                for (var i = x; i < x + width; i++)
                {
                    if (free[IndexOf(i, j, k)] != glyph)
                    {
                        return false;
                    }
                }
            }
        }

        return true;
    }

    private void Clear(int[] free, int x, int width, int y, int height, int z, int depth)
    {
        for (var j = y; j < y + height; j++)
        {
            for (var k = z; k < z + depth; k++)
            {
                Array.Fill(free, Empty, IndexOf(x, j, k), width);
            }
        }
    }
}
