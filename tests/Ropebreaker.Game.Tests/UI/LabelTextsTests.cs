/*
 * Compares LabelTexts.Of with invariant-culture formatting, for floats framed by a prefix and
 * suffix and for whole numbers. The expected text is computed by the runtime in the test, so
 * rounding, signs and extreme values follow its rules. Each case then asks again with equal
 * arguments to see whether the text is reused.
 */
using System.Globalization;
using Ropebreaker.Game.UI;

namespace Ropebreaker.Game.Tests.UI;

/// <summary>Number labels read exactly as plain formatting would write them, and a value shown again reuses its text.</summary>
public sealed class LabelTextsTests
{
    [Theory]
    [InlineData("", 7.45f, "F1", "m")]
    [InlineData("", 0.05f, "F1", "m")]
    [InlineData("", -0.04f, "F1", "m")]
    [InlineData("%", 99.95f, "0.0", "")]
    [InlineData("%", 3.4e38f, "F1", "")]
    [InlineData("a prefix far longer than any label the game shows on screen ", 12.5f, "F1", " units")]
    public void A_float_label_matches_plain_formatting(string prefix, float value, string format, string suffix)
    {
        var plain = prefix + value.ToString(format, CultureInfo.InvariantCulture) + suffix;

        var text = LabelTexts.Of(prefix, value, format, suffix);

        Assert.Equal(plain, text);
        // Assert.Same compares references, so an equal but newly built string fails here.
        Assert.Same(text, LabelTexts.Of(prefix, value, format, suffix));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(260)]
    [InlineData(int.MinValue)]
    public void A_whole_number_label_matches_plain_formatting(int value)
    {
        var text = LabelTexts.Of(value);

        Assert.Equal(value.ToString(CultureInfo.InvariantCulture), text);
        Assert.Same(text, LabelTexts.Of(value));
    }
}
