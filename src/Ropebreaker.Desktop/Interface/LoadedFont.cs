using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Ropebreaker.Desktop.Interface;

/// <summary>
/// A font in the window's atlas with its glyph advances copied out, so that measuring never crosses into the native
/// library and drawing never builds strings.
/// </summary>
internal sealed class LoadedFont : IDisposable
{
    /// <summary>Distance between baselines as a multiple of the font size.</summary>
    public const float LineSpacing = 1.15f;

    // Glyphs are rasterised this large and mipmapped, so small sizes stay crisp and large ones stay smooth.
    private const int AtlasSize = 96;

    private readonly Dictionary<int, float> advances = [];
    private readonly float fallbackAdvance;
    private Raylib_cs.Font font;

    private LoadedFont(Raylib_cs.Font font)
    {
        this.font = font;
        Raylib.GenTextureMipmaps(ref this.font.Texture);
        Raylib.SetTextureFilter(this.font.Texture, TextureFilter.Trilinear);
        unsafe
        {
            for (var i = 0; i < font.GlyphCount; i++)
            {
                var glyph = font.Glyphs[i];
                advances[glyph.Value] = glyph.AdvanceX != 0 ? glyph.AdvanceX : font.Recs[i].Width;
            }
        }

        fallbackAdvance = advances.GetValueOrDefault('?', AtlasSize * 0.5f);
    }

    /// <summary>Printable ASCII, Latin-1 and the punctuation and symbols a game's texts tend to use.</summary>
    public static int[] Codepoints { get; } =
    [
        .. Enumerable.Range(32, 95),
        .. Enumerable.Range(160, 96),
        .. "–—‘’“”•…€×÷←↑→↓★☆♥✓✔✕✖",
    ];

    /// <summary>Loads a TTF or OTF file, or returns null when it cannot be read.</summary>
    public static LoadedFont? Load(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        var font = Raylib.LoadFontEx(path, AtlasSize, Codepoints, Codepoints.Length);
        return font.GlyphCount > 0 && Raylib.IsFontValid(font) ? new LoadedFont(font) : null;
    }

    /// <summary>Width of one line of <paramref name="text"/> at <paramref name="size"/>.</summary>
    public float MeasureWidth(ReadOnlySpan<char> text, float size)
    {
        var width = 0f;
        var rest = text;
        while (!rest.IsEmpty)
        {
            Rune.DecodeFromUtf16(rest, out var rune, out var used);
            width += Advance(rune.Value);
            rest = rest[used..];
        }

        return width * size / AtlasSize;
    }

    public static float LineHeight(float size) => size * LineSpacing;

    /// <summary>Draws one line with its cell's top-left corner at <paramref name="position"/> (y down).</summary>
    public void Draw(ReadOnlySpan<char> text, Vector2 position, float size, Raylib_cs.Color color)
    {
        var scale = size / AtlasSize;
        var rest = text;
        while (!rest.IsEmpty)
        {
            Rune.DecodeFromUtf16(rest, out var rune, out var used);
            rest = rest[used..];
            if (rune.Value is not (' ' or '\t'))
            {
                Raylib.DrawTextCodepoint(font, rune.Value, position, size, color);
            }

            position.X += Advance(rune.Value) * scale;
        }
    }

    public void Dispose() => Raylib.UnloadFont(font);

    private float Advance(int codepoint) => advances.TryGetValue(codepoint, out var advance) ? advance : fallbackAdvance;
}
