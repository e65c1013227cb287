/*
 * Checks the scale factor a CanvasScaler gives its canvas for various screen sizes, match values
 * and modes. The constructor sets a 720 x 1280 reference; a test then changes the screen or the
 * scaler and reads ScaleFactor straight away, with no step or layout call between.
 */
using System.Numerics;
using Ropebreaker.Testing;

namespace Ropebreaker.Platform.Tests.Interface;

public sealed class CanvasScalerTests : IDisposable
{
    private readonly HeadlessEngine game;
    private readonly Canvas canvas;
    private readonly CanvasScaler scaler;

    public CanvasScalerTests()
    {
        game = TestScenes.Boot(_ => Ui.Canvas("Canvas").AddComponent<CanvasScaler>());
        canvas = game.Find<Canvas>()!;
        scaler = canvas.GetComponent<CanvasScaler>()!;
        scaler.ReferenceResolution = new Vector2(720, 1280);
    }

    /// <summary>
    /// At 1080 x 2400 the ratios are 1080 / 720 = 1.5 and 2400 / 1280 = 1.875. Match 0.5 gives
    /// their geometric mean, sqrt(1.5 x 1.875) = 1.677, not the plain average of 1.6875.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 0f, 1f)]
    [InlineData(720, 1280, 1f, 1f)]
    [InlineData(1080, 1920, 0f, 1.5f)]
    [InlineData(1080, 1920, 1f, 1.5f)]
    [InlineData(1080, 2400, 0f, 1.5f)]
    [InlineData(1080, 2400, 1f, 1.875f)]
    [InlineData(1080, 2400, 0.5f, 1.677051f)]
    public void The_factor_blends_the_width_and_height_ratios_by_match(int width, int height, float match, float expected)
    {
        game.Engine.SetScreenSize(width, height);
        scaler.Match = match;

        Assert.Equal(expected, canvas.ScaleFactor, 4);
        Assert.Equal(width / expected, canvas.GetComponent<UIRect>()!.LocalRect.Width, 2);
    }

    /// <summary>
    /// Expand takes the smaller ratio, leaving 720 x 1600 units; Shrink takes the larger, leaving
    /// 576 x 1280.
    /// </summary>
    [Theory]
    [InlineData(ScreenMatchMode.Expand, 1.5f)]
    [InlineData(ScreenMatchMode.Shrink, 1.875f)]
    public void Expand_keeps_the_reference_on_screen_and_shrink_covers_the_screen(ScreenMatchMode mode, float expected)
    {
        game.Engine.SetScreenSize(1080, 2400);
        scaler.MatchMode = mode;

        Assert.Equal(expected, canvas.ScaleFactor, 4);
    }

    [Fact]
    public void Without_an_enabled_scaler_the_canvas_keeps_its_own_factor()
    {
        // The set value is kept but hidden while the scaler is enabled, and shows again once it is
        // disabled.
        canvas.ScaleFactor = 2f;
        Assert.Equal(1.5f, canvas.ScaleFactor, 4);

        scaler.Enabled = false;
        Assert.Equal(2f, canvas.ScaleFactor);
    }

    public void Dispose() => game.Dispose();
}
