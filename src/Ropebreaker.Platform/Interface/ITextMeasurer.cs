namespace Ropebreaker.Platform;

/// <summary>
/// Measures text in canvas units for layout and best fit. The desktop host registers one for the real font in
/// <see cref="Engine.Services"/>; without one, texts use <see cref="FixedAdvanceTextMeasurer"/>.
/// </summary>
public interface ITextMeasurer
{
    /// <summary>Width of <paramref name="text"/> on one line at <paramref name="fontSize"/>.</summary>
    float MeasureWidth(ReadOnlySpan<char> text, Font? font, int fontSize);

    /// <summary>Distance between two baselines at <paramref name="fontSize"/>.</summary>
    float LineHeight(Font? font, int fontSize);
}
