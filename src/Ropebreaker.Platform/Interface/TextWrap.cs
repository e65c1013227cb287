namespace Ropebreaker.Platform;

/// <summary>Breaks a text into lines at spaces so each line fits a width; explicit line breaks always break.</summary>
internal static class TextWrap
{
    /// <summary>
    /// Lays <paramref name="text"/> out at <paramref name="fontSize"/> and reports the line count and the widest line.
    /// <paramref name="lines"/>, when given, receives the lines. A word wider than the width gets a line of its own.
    /// </summary>
    public static int Lines(string text, ITextMeasurer measurer, Font? font, int fontSize, float maxWidth, List<TextLine>? lines, out float widest)
    {
        widest = 0f;
        var count = 0;
        var paragraphStart = 0;
        while (true)
        {
            var breakAt = text.IndexOf('\n', paragraphStart);
            var paragraphEnd = breakAt < 0 ? text.Length : breakAt;
            count += Paragraph(text, paragraphStart, paragraphEnd, measurer, font, fontSize, maxWidth, lines, ref widest);
            if (breakAt < 0)
            {
                return count;
            }

            paragraphStart = breakAt + 1;
        }
    }

    private static int Paragraph(string text, int start, int end, ITextMeasurer measurer, Font? font, int fontSize, float maxWidth, List<TextLine>? lines, ref float widest)
    {
        var count = 0;
        var lineStart = start;
        var lineEnd = start;
        var cursor = start;
        while (cursor < end)
        {
            var wordEnd = text.IndexOf(' ', cursor, end - cursor);
            wordEnd = wordEnd < 0 ? end : wordEnd;
            var width = measurer.MeasureWidth(text.AsSpan(lineStart, wordEnd - lineStart), font, fontSize);
            if (width > maxWidth && lineEnd > lineStart)
            {
                Emit(text, lineStart, lineEnd, measurer, font, fontSize, lines, ref widest);
                count++;
                lineStart = cursor;
            }

            lineEnd = wordEnd;
            cursor = wordEnd + 1;
        }

        Emit(text, lineStart, Math.Max(lineStart, lineEnd), measurer, font, fontSize, lines, ref widest);
        return count + 1;
    }

    private static void Emit(string text, int start, int end, ITextMeasurer measurer, Font? font, int fontSize, List<TextLine>? lines, ref float widest)
    {
        var width = measurer.MeasureWidth(text.AsSpan(start, end - start), font, fontSize);
        widest = Math.Max(widest, width);
        lines?.Add(new TextLine(start, end - start, width));
    }
}
