/*
 * Checks how an image limits its fill amount, which part of its rectangle a fill covers, and when
 * it counts as visible. The constructor places a 400 x 200 image at (100, 100) on an unscaled
 * canvas, so units are pixels, and runs the layout itself because no test steps the engine.
 */
using Ropebreaker.Testing;

namespace Ropebreaker.Platform.Tests.Interface;

public sealed class UIImageFillTests : IDisposable
{
    private readonly HeadlessEngine game;
    private readonly UIImage image;

    public UIImageFillTests()
    {
        game = TestScenes.Boot(_ => Ui.Image("Bar", Ui.Canvas("Canvas"), 100, 100, 400, 200));
        game.Engine.SetScreenSize(1000, 1000);
        image = game.Find<UIImage>()!;
        image.SceneObject.GetComponentInParent<Canvas>()!.ComputeLayout();
    }

    /// <summary>
    /// NaN needs its own row, as a plain clamp by comparisons would let it through; here it becomes
    /// 0, while infinity becomes 1.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(1.5f, 1f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.PositiveInfinity, 1f)]
    public void Fill_amount_is_held_in_zero_to_one(float set, float expected)
    {
        image.FillAmount = set;

        Assert.Equal(expected, image.FillAmount);
    }

    /// <summary>
    /// A quarter is 100 of the 400 width or 50 of the 200 height. From the end it starts at 500 -
    /// 100 = 400 or 300 - 50 = 250. A radial fill keeps the whole rectangle.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Start, 100f, 100f, 100f, 200f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.End, 400f, 100f, 100f, 200f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Start, 100f, 100f, 400f, 50f)]
    [InlineData(FillMethod.Vertical, FillOrigin.End, 100f, 250f, 400f, 50f)]
    [InlineData(FillMethod.Radial, FillOrigin.Start, 100f, 100f, 400f, 200f)]
    public void A_quarter_fill_covers_a_quarter_from_its_origin(FillMethod method, FillOrigin origin, float x, float y, float width, float height)
    {
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = 0.25f;

        Assert.Equal(new Rect(x, y, width, height), image.FilledScreenRect);
    }

    [Fact]
    public void An_empty_or_transparent_image_is_not_visible_but_an_over_bright_one_is()
    {
        // Out-of-range channels do not hide the image; Clamped returns the color with them held to
        // 0..1.
        image.Color = new Color(2f, -1f, 0f, 3f);
        Assert.True(image.IsVisible);
        Assert.Equal(new Color(1f, 0f, 0f, 1f), image.Color.Clamped());

        image.FillAmount = 0f;
        Assert.False(image.IsVisible);

        // The fill is restored so that the negative alpha alone makes the image invisible.
        image.FillAmount = 1f;
        image.Color = image.Color.WithAlpha(-0.5f);
        Assert.False(image.IsVisible);
    }

    public void Dispose() => game.Dispose();
}
