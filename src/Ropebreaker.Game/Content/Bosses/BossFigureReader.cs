/*
 * Turns the text of a figure drawn slice by slice into a BossFigure of merged, coloured boxes.
 * Read makes one reader per text and feeds it line by line to ReadLine, which sorts each line by
 * its first character or word and stores what it says in the reader's fields. Nothing is assembled
 * until Build runs after the last line: it sizes a VoxelGrid to the slices, fills it and lets the
 * grid merge the voxels into boxes. A material must come before the rows that use its characters,
 * and a slice before its rows.
 */
using System.Globalization;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Content.Bosses;

/// <summary>
/// Reads a figure file (the format is described in Content/Bosses/README.md). Any fault throws a
/// <see cref="FormatException"/> whose message starts with the file and the line.
/// </summary>
internal sealed class BossFigureReader
{
    private const char EmptyVoxel = '.';
    private const char RowEdge = '|';
    private const char Comment = '#';

    private readonly string source;
    private readonly List<FigureMaterial> materials = [];
    /// <summary>
    /// Maps a drawn character to its glyph number, counted across all materials in order of
    /// appearance. With one material drawn as "ab" and the next as "c", a, b and c are 0, 1 and 2,
    /// and materialOfGlyph holds 0, 0, 1.
    /// </summary>
    private readonly Dictionary<char, int> glyphs = [];
    private readonly List<int> materialOfGlyph = [];
    private readonly List<Slice> slices = [];
    private float voxelSize = 1f;
    private (int Width, int Height, int Depth) largestPart = (1, 1, 1);
    /// <summary>
    /// Counts from 1 and is what Fault puts in its message, so it must be advanced before a line is
    /// read.
    /// </summary>
    private int line;

    private BossFigureReader(string source) => this.source = source;

    public static BossFigure Read(string source, string text)
    {
        var reader = new BossFigureReader(source);
        foreach (var content in text.Split('\n'))
        {
            reader.line++;
            reader.ReadLine(content.Trim());
        }

        return reader.Build();
    }

    private void ReadLine(string text)
    {
        if (text.Length == 0 || text[0] == Comment)
        {
            return;
        }

        if (text[0] == RowEdge)
        {
            ReadRow(text[1..]);
            return;
        }

        var words = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        switch (words[0])
        {
            // Voxel size and part limits are only used in Build, so a repeated line replaces the
            // earlier one and its place in the file does not matter.
            case "voxel":
                Expect(words, 1, "voxel SIZE");
                voxelSize = PositiveNumber(words[1]);
                break;
            case "part":
                Expect(words, 3, "part WIDTH HEIGHT DEPTH");
                largestPart = (PositiveCount(words[1]), PositiveCount(words[2]), PositiveCount(words[3]));
                break;
            case "material":
                Expect(words, 3, "material NAME #RRGGBB CHARACTERS");
                AddMaterial(words[1], ParseColour(words[2]), words[3]);
                break;
            case "slice":
                if (words.Length > 2)
                {
                    throw Fault("expected \"slice\" or \"slice DEPTH\"");
                }

                slices.Add(new Slice(words.Length == 2 ? PositiveCount(words[1]) : 1, line));
                break;
            default:
                throw Fault($"unknown word \"{words[0]}\" (expected voxel, part, material, slice or a row starting with \"{RowEdge}\")");
        }
    }

    private void ReadRow(string row)
    {
        if (slices.Count == 0)
        {
            throw Fault("a row before the first \"slice\"");
        }

        var end = row.IndexOf(RowEdge);
        if (end >= 0)
        {
            if (row[(end + 1)..].Trim().Length > 0)
            {
                throw Fault($"text after the row's closing \"{RowEdge}\"");
            }

            row = row[..end];
        }

        // Trailing blanks add no width, but leading ones count as empty voxels: " ab |" is cut to
        // " ab " and gives three cells, the first of them -1.
        var cells = new int[row.TrimEnd().Length];
        for (var i = 0; i < cells.Length; i++)
        {
            var c = row[i];
            cells[i] = c is EmptyVoxel or ' ' ? -1
                : glyphs.TryGetValue(c, out var glyph) ? glyph
                : throw Fault($"'{c}' in column {i + 1} is no material's character");
        }

        slices[^1].Rows.Add(cells);
    }

    private void AddMaterial(string name, Color colour, string characters)
    {
        foreach (var c in characters)
        {
            if (c is EmptyVoxel or RowEdge or Comment)
            {
                throw Fault($"'{c}' cannot stand for a material");
            }

            if (!glyphs.TryAdd(c, materialOfGlyph.Count))
            {
                throw Fault($"'{c}' already stands for another material");
            }

            // The material itself is added after the loop, so the current count is already its
            // index.
            materialOfGlyph.Add(materials.Count);
        }

        materials.Add(new FigureMaterial(name, colour));
    }

    private BossFigure Build()
    {
        // Checked first because the inner Max below throws on a slice without rows. The line is
        // set back so that the message points at the slice and not at the end of the text.
        foreach (var slice in slices)
        {
            if (slice.Rows.Count == 0)
            {
                line = slice.Line;
                throw Fault("the slice has no rows");
            }
        }

        var height = slices.Count == 0 ? 0 : slices.Max(s => s.Rows.Count);
        var width = slices.Count == 0 ? 0 : slices.Max(s => s.Rows.Max(r => r.Length));
        var grid = new VoxelGrid(width, height, slices.Sum(s => s.Depth));
        var z = 0;
        foreach (var slice in slices)
        {
            // Slices stack backwards without gaps: depths 2 and 1 fill z 0 to 1 and then z 2.
            Fill(grid, slice, z);
            z += slice.Depth;
        }

        var boxes = grid.MergeIntoBoxes(largestPart.Width, largestPart.Height, largestPart.Depth, materialOfGlyph);
        // A text without slices, or with only empty voxels, ends here; no single line is at fault,
        // so the message names just the source.
        if (boxes.Count == 0)
        {
            throw new FormatException($"{source}: the figure has no voxels");
        }

        return new BossFigure(source, voxelSize, materials, boxes);
    }

    // Rows run top to bottom; every slice stands on the same ground.
    private static void Fill(VoxelGrid grid, Slice slice, int front)
    {
        for (var r = 0; r < slice.Rows.Count; r++)
        {
            // With three rows, r 0 lands at y 2 and r 2 at y 0.
            var y = slice.Rows.Count - 1 - r;
            var cells = slice.Rows[r];
            for (var x = 0; x < cells.Length; x++)
            {
                if (cells[x] < 0)
                {
                    continue;
                }

                for (var z = front; z < front + slice.Depth; z++)
                {
                    grid.Set(x, y, z, cells[x]);
                }
            }
        }
    }

    private void Expect(string[] words, int count, string form)
    {
        if (words.Length != count + 1)
        {
            throw Fault($"expected \"{form}\"");
        }
    }

    private float PositiveNumber(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) && value > 0f
            ? value
            : throw Fault($"\"{word}\" is not a positive number");

    /// <summary>
    /// NumberStyles.None takes digits only, so a sign or a decimal point fails, as does a value too
    /// large for an int.
    /// </summary>
    private int PositiveCount(string word) =>
        int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value > 0
            ? value
            : throw Fault($"\"{word}\" is not a positive whole number");

    /// <summary>
    /// The length test comes first, so the three spans lie inside the word: "#FF8000" gives 255,
    /// 128 and 0.
    /// </summary>
    private Color ParseColour(string word) =>
        word.Length == 7 && word[0] == Comment
            && byte.TryParse(word.AsSpan(1, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var r)
            && byte.TryParse(word.AsSpan(3, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var g)
            && byte.TryParse(word.AsSpan(5, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var b)
            ? Color.FromBytes(r, g, b)
            : throw Fault($"\"{word}\" is not a colour of the form #RRGGBB");

    private FormatException Fault(string message) => new($"{source} line {line}: {message}");

    private sealed class Slice(int depth, int line)
    {
        public int Depth { get; } = depth;

        public int Line { get; } = line;

        public List<int[]> Rows { get; } = [];
    }
}
