using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>
/// A text in its rectangle, wrapped at spaces to the rectangle's width. With <see cref="BestFit"/> it takes the
/// largest whole size between <see cref="MinSize"/> and <see cref="MaxSize"/> at which it fits the rectangle.
/// </summary>
/// <remarks>
/// Texts are measured by the <see cref="ITextMeasurer"/> registered with the engine's services, or by
/// <see cref="FixedAdvanceTextMeasurer"/> when none is. Sizes, line heights and effect distances are in the
/// element's units; <see cref="UIRect.ScreenScale"/> turns them into pixels.
/// </remarks>
public sealed class UIText : UIGraphic
{
    private string text = string.Empty;
    private int fontSize = 14;
    private int minSize = 10;
    private int maxSize = 40;
    private FitKey lastFit;
    private int lastFitSize;

    public string Text
    {
        get => text;
        set => text = value ?? string.Empty;
    }

    /// <summary>The size in the element's units when best fit is off; not negative.</summary>
    public int FontSize
    {
        get => fontSize;
        set => fontSize = Math.Max(0, value);
    }

    /// <summary>Null draws with the host's default font.</summary>
    public Font? Font { get; set; }

    public bool BestFit { get; set; }

    /// <summary>The smallest size best fit may choose; not negative.</summary>
    public int MinSize
    {
        get => minSize;
        set => minSize = Math.Max(0, value);
    }

    /// <summary>The largest size best fit may choose; below <see cref="MinSize"/> it counts as <see cref="MinSize"/>.</summary>
    public int MaxSize
    {
        get => maxSize;
        set => maxSize = Math.Max(0, value);
    }

    public TextAlignment Alignment { get; set; }

    /// <summary>
    /// The size the text draws at: with best fit the largest size from <see cref="MinSize"/> to <see cref="MaxSize"/>
    /// whose lines fit the rectangle (<see cref="MinSize"/> when none does), else <see cref="FontSize"/>.
    /// </summary>
    public int ResolvedFontSize => BestFit ? FitSize() : fontSize;

    /// <summary>Distance between two lines at <see cref="ResolvedFontSize"/>, in the element's units.</summary>
    public float LineHeight => Measurer.LineHeight(Font, ResolvedFontSize);

    /// <summary>The enabled drop shadow on this object, or null.</summary>
    public TextShadow? Shadow => GetComponent<TextShadow>() is { IsActiveAndEnabled: true } shadow ? shadow : null;

    /// <summary>The enabled outline on this object, or null.</summary>
    public TextOutline? Outline => GetComponent<TextOutline>() is { IsActiveAndEnabled: true } outline ? outline : null;

    public override bool IsVisible => text.Length > 0 && base.IsVisible;

    private ITextMeasurer Measurer => SceneObject.Engine.Services.Find<ITextMeasurer>() ?? FixedAdvanceTextMeasurer.Instance;

    /// <summary>Appends the lines as drawn at <see cref="ResolvedFontSize"/>, top line first.</summary>
    public void GetLines(List<TextLine> lines)
    {
        ArgumentNullException.ThrowIfNull(lines);
        TextWrap.Lines(text, Measurer, Font, ResolvedFontSize, UIRect.LocalRect.Width, lines, out _);
    }

    /// <summary>Whether the text's lines fit <paramref name="area"/> (width and height) at <paramref name="size"/>.</summary>
    private static bool Fits(string text, ITextMeasurer measurer, Font? font, int size, Vector2 area)
    {
        var count = TextWrap.Lines(text, measurer, font, size, area.X, null, out var widest);
        return widest <= area.X && count * measurer.LineHeight(font, size) <= area.Y;
    }

    private int FitSize()
    {
        var measurer = Measurer;
        var key = new FitKey(text, Font, minSize, maxSize, UIRect.LocalRect.Size, measurer);
        if (key == lastFit)
        {
            return lastFitSize;
        }

        // Bigger never fits better, so the largest fitting size is found by halving the range.
        var low = minSize;
        var high = Math.Max(minSize, maxSize);
        while (low < high)
        {
            var middle = low + ((high - low + 1) / 2);
            if (Fits(text, measurer, Font, middle, key.Area))
            {
                low = middle;
            }
            else
            {
                high = middle - 1;
            }
        }

        lastFit = key;
        lastFitSize = low;
        return low;
    }

    private readonly record struct FitKey(string Text, Font? Font, int MinSize, int MaxSize, Vector2 Area, ITextMeasurer? Measurer);
}
