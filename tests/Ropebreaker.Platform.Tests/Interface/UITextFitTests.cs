/*
 * Checks the font size a text picks to fit its rectangle, how it breaks lines, and that the
 * measurer comes from the engine's services. The constructor turns best fit on; the tests set
 * content, size and limits, then read ResolvedFontSize, which reflects them without a step.
 */
using Ropebreaker.Testing;

namespace Ropebreaker.Platform.Tests.Interface;

/// <summary>Headless texts advance 0.5 x the size per character with lines 1.2 x the size apart.</summary>
public sealed class UITextFitTests : IDisposable
{
    private readonly HeadlessEngine game;
    private readonly UIText text;

    public UITextFitTests()
    {
        game = TestScenes.Boot(_ => SceneObject.Create("Label", Ui.Canvas("Canvas").Transform).AddComponent<UIText>());
        text = game.Find<UIText>()!;
        text.BestFit = true;
    }

    /// <summary>
    /// Four characters are 2 x size wide, so 100 allows 50. A height of 31 allows 25 (30 high),
    /// since 26 needs 31.2. Wrapped at the space, each word fits 40 at size 20. Two lines at 41 are
    /// 98.4 high, and 42 would need 100.8. The last row fits at no allowed size and falls back to
    /// the minimum.
    /// </summary>
    [Theory]
    [InlineData("ABCD", 100f, 100f, 10, 60, 50)]
    [InlineData("ABCD", 100f, 31f, 10, 60, 25)]
    [InlineData("ABCD", 100f, 100f, 10, 40, 40)]
    [InlineData("AAAA BBBB", 40f, 100f, 1, 60, 20)]
    [InlineData("AAAA\nBBBB", 400f, 100f, 1, 60, 41)]
    [InlineData("AAAAAAAAAA", 10f, 10f, 10, 20, 10)]
    public void Best_fit_picks_the_largest_size_whose_wrapped_lines_fit(string content, float width, float height, int min, int max, int expected)
    {
        text.Text = content;
        text.UIRect.SizeDelta = new(width, height);
        text.MinSize = min;
        text.MaxSize = max;

        Assert.Equal(expected, text.ResolvedFontSize);
    }

    [Fact]
    public void Without_best_fit_the_text_keeps_its_size_and_wraps_at_spaces()
    {
        text.BestFit = false;
        text.FontSize = 10;
        text.Text = "one two three";
        text.UIRect.SizeDelta = new(40, 100);
        var lines = new List<TextLine>();

        // At 5 per character "one two" is 35 wide, and adding " three" would make 65, over the
        // limit of 40. The space at the break belongs to neither line.
        text.GetLines(lines);

        Assert.Equal(10, text.ResolvedFontSize);
        Assert.Equal(["one two", "three"], lines.Select(l => text.Text.Substring(l.Start, l.Length)));
        Assert.Equal([35f, 25f], lines.Select(l => l.Width));
    }

    [Fact]
    public void A_measurer_registered_by_the_host_replaces_the_headless_one()
    {
        text.Text = "ABCD";
        text.UIRect.SizeDelta = new(100, 100);
        text.MaxSize = 100;
        Assert.Equal(50, text.ResolvedFontSize);

        // Nothing on the text changes here, so the second reading must not reuse the size found
        // with the old measurer. Four characters now take 4 x size, and 100 / 4 = 25.
        game.Engine.Services.Add<ITextMeasurer>(new WideMeasurer());

        Assert.Equal(25, text.ResolvedFontSize);
    }

    public void Dispose() => game.Dispose();

    /// <summary>Characters twice as wide as the headless ones.</summary>
    private sealed class WideMeasurer : ITextMeasurer
    {
        public float MeasureWidth(ReadOnlySpan<char> text, Font? font, int fontSize) => text.Length * fontSize;

        /// <summary>
        /// One line of 25 is well inside the height of 100, so only the width decides the result.
        /// </summary>
        public float LineHeight(Font? font, int fontSize) => fontSize;
    }
}
