namespace Ropebreaker.Platform;

/// <summary>
/// A deterministic measure for headless runs: every character advances 0.5 x the font size and lines are
/// 1.2 x the font size apart, whatever the font.
/// </summary>
public sealed class FixedAdvanceTextMeasurer : ITextMeasurer
{
    public const float Advance = 0.5f;

    public const float LineSpacing = 1.2f;

    public static FixedAdvanceTextMeasurer Instance { get; } = new();

    public float MeasureWidth(ReadOnlySpan<char> text, Font? font, int fontSize) => text.Length * Advance * fontSize;

    public float LineHeight(Font? font, int fontSize) => LineSpacing * fontSize;
}
