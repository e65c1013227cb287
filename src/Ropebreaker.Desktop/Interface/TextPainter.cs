using System.Numerics;
using Ropebreaker.Desktop.Rendering;
using Ropebreaker.Platform;

namespace Ropebreaker.Desktop.Interface;

/// <summary>Draws a text's lines where its alignment puts them, behind them its shadow and outline.</summary>
internal sealed class TextPainter(FontLibrary fonts)
{
    private readonly List<TextLine> lines = [];

    public void Draw(UIText text)
    {
        lines.Clear();
        text.GetLines(lines);
        var font = fonts.Get(text.Font);
        var size = text.ResolvedFontSize;
        var alpha = text.Color.Clamped().A;

        if (text.Shadow is { } shadow)
        {
            DrawLines(text, font, size, Flip(shadow.Distance), Tint(shadow.Color, alpha));
        }

        if (text.Outline is { } outline)
        {
            var d = outline.Distance;
            var tint = Tint(outline.Color, alpha);
            DrawLines(text, font, size, new Vector2(d.X, d.Y), tint);
            DrawLines(text, font, size, new Vector2(-d.X, d.Y), tint);
            DrawLines(text, font, size, new Vector2(d.X, -d.Y), tint);
            DrawLines(text, font, size, new Vector2(-d.X, -d.Y), tint);
        }

        DrawLines(text, font, size, Vector2.Zero, WindowColors.From(text.Color));
    }

    // Effect distances have y up; the frame's y runs down.
    private static Vector2 Flip(Vector2 distance) => new(distance.X, -distance.Y);

    private static Raylib_cs.Color Tint(Platform.Color color, float alpha) =>
        WindowColors.From(color.WithAlpha(color.Clamped().A * alpha));

    private void DrawLines(UIText text, LoadedFont font, int size, Vector2 offset, Raylib_cs.Color color)
    {
        var rect = text.UIRect.LocalRect;
        var lineHeight = LoadedFont.LineHeight(size);
        var column = (int)text.Alignment % 3;
        var row = (int)text.Alignment / 3;
        var top = -(rect.Y + rect.Height) + ((rect.Height - (lines.Count * lineHeight)) * row * 0.5f);

        // The glyph cell is one font size tall; the rest of the line's height is shared above and below it.
        var cell = (lineHeight - size) * 0.5f;
        var content = text.Text.AsSpan();
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var x = rect.X + ((rect.Width - line.Width) * column * 0.5f);
            var y = top + (i * lineHeight) + cell;
            font.Draw(content.Slice(line.Start, line.Length), new Vector2(x, y) + offset, size, color);
        }
    }
}
