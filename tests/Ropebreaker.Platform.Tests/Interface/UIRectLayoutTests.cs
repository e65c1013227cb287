/*
 * Checks how anchors, pivot, position, size and scale become a screen rectangle, and how screen
 * points and transform moves convert back to canvas units. The constructor makes one zero-size
 * element that the tests then shape through its UIRect. Rectangles are read either right after the
 * setters or, when the screen or the transform has changed, after a new ComputeLayout.
 */
using System.Numerics;
using Ropebreaker.Testing;

namespace Ropebreaker.Platform.Tests.Interface;

/// <summary>A 1080 x 1920 screen with a canvas scaled from 720 x 1280, so one canvas unit is 1.5 pixels.</summary>
public sealed class UIRectLayoutTests : IDisposable
{
    private readonly HeadlessEngine game;
    private readonly UIRect rect;

    public UIRectLayoutTests()
    {
        game = TestScenes.Boot(_ =>
        {
            var canvas = Ui.Canvas("Canvas");
            canvas.AddComponent<CanvasScaler>().ReferenceResolution = new Vector2(720, 1280);
            Ui.Image("Element", canvas, 0, 0, 0, 0);
        });
        rect = game.Find<UIImage>()!.UIRect;
        game.Find<Canvas>()!.ComputeLayout();
    }

    /// <summary>
    /// The anchor point plus the position gives the pivot, in units, and 1.5 turns units into
    /// pixels. Top right: 1080 - 10 x 1.5 - 150 = 915. Stretched anchors add the size to the
    /// parent's, so -40 gives (720 - 40) x 1.5 = 1020. Scale works about the pivot: half of 300
    /// around x = 540 starts at 465. Scale 0 leaves an empty rectangle at the pivot.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 100f, 200f, 200f, 100f, 1f, 150f, 300f, 300f, 150f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 200f, 100f, 1f, 390f, 885f, 300f, 150f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10f, -20f, 100f, 100f, 1f, 915f, 1740f, 150f, 150f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -40f, -40f, 1f, 30f, 30f, 1020f, 1860f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 200f, 100f, 0.5f, 465f, 922.5f, 150f, 75f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 100f, 200f, 200f, 100f, 0f, 150f, 300f, 0f, 0f)]
    public void Anchors_pivot_position_size_and_transform_scale_place_the_screen_rectangle(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY, float x, float y, float width, float height, float scale,
        float screenX, float screenY, float screenWidth, float screenHeight)
    {
        rect.AnchorMin = new Vector2(minX, minY);
        rect.AnchorMax = new Vector2(maxX, maxY);
        rect.Pivot = new Vector2(pivotX, pivotY);
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(width, height);
        rect.Transform.LocalScale = new Vector3(scale, scale, 1f);

        AssertRect(new Rect(screenX, screenY, screenWidth, screenHeight), rect.ScreenRect);
    }

    /// <summary>
    /// The rectangle covers 150..450 by 300..450 pixels, so from a lower-left pivot (450, 450) is
    /// (300 / 1.5, 150 / 1.5) = (200, 100). A point outside, such as (0, 0), still converts and
    /// gives negative values.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 150f, 300f, 0f, 0f)]
    [InlineData(0f, 0f, 450f, 450f, 200f, 100f)]
    [InlineData(0f, 0f, 0f, 0f, -100f, -200f)]
    [InlineData(0.5f, 0.5f, 300f, 375f, 0f, 0f)]
    [InlineData(1f, 1f, 300f, 375f, -100f, -50f)]
    public void A_screen_point_converts_to_the_rectangles_own_units_from_its_pivot(
        float pivotX, float pivotY, float screenX, float screenY, float localX, float localY)
    {
        Ui.Place(rect, 100, 200, 200, 100);
        rect.Pivot = new Vector2(pivotX, pivotY);
        // The position places the pivot, so it moves by pivot x size to keep the rectangle where
        // it was; a centre pivot needs (200, 250).
        rect.AnchoredPosition = new Vector2(100 + (pivotX * 200), 200 + (pivotY * 100));

        Assert.True(rect.ScreenPointToLocalPoint(new Vector2(screenX, screenY), out var local));
        Assert.Equal(localX, local.X, 3);
        Assert.Equal(localY, local.Y, 3);
    }

    [Fact]
    public void A_corner_anchored_element_follows_its_corner_when_the_screen_changes()
    {
        rect.AnchorMin = Vector2.One;
        rect.AnchorMax = Vector2.One;
        rect.Pivot = Vector2.One;
        rect.AnchoredPosition = new Vector2(-10, -10);
        rect.SizeDelta = new Vector2(100, 50);

        // This screen equals the reference, so the scale drops to 1 and the corner gives 720 - 10
        // - 100 = 610 and 1280 - 10 - 50 = 1220.
        game.Engine.SetScreenSize(720, 1280);
        game.Find<Canvas>()!.ComputeLayout();

        AssertRect(new Rect(610, 1220, 100, 50), rect.ScreenRect);
        Assert.Equal(new Vector2(-10, -10), rect.AnchoredPosition);
    }

    [Fact]
    public void Moving_the_transform_to_a_pixel_moves_the_rectangle_there_and_updates_its_anchored_position()
    {
        Ui.Place(rect, 0, 0, 100, 100);
        rect.Pivot = new Vector2(0.5f);

        // The transform's position is the pivot in pixels. The 150-pixel square starts 75 below it
        // on both axes, and the anchored position becomes 540 / 1.5 = 360 and 960 / 1.5 = 640.
        rect.Transform.Position = new Vector3(540, 960, 0);
        game.Find<Canvas>()!.ComputeLayout();

        AssertRect(new Rect(465, 885, 150, 150), rect.ScreenRect);
        Assert.Equal(new Vector2(360, 640), rect.AnchoredPosition);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Compares to two decimals, as scaling leaves rounding errors in the floats.
    /// </summary>
    private static void AssertRect(Rect expected, Rect actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
        Assert.Equal(expected.Width, actual.Width, 2);
        Assert.Equal(expected.Height, actual.Height, 2);
    }
}
