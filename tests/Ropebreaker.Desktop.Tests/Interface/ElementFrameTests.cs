/*
 * Checks that ElementFrame places and turns interface elements in the window, whose y runs down,
 * as the game places them on its screen, whose y runs up. Each test boots a headless game with one
 * camera and one canvas, hangs an image under the canvas, and asks TryOf for a frame. ToWindow
 * then maps points of that frame to window positions. Overlay elements are looked up without a
 * camera; world elements need one, and TryOf returns false when they lie behind it.
 */
using System.Numerics;
using Ropebreaker.Desktop.Interface;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Desktop.Tests.Interface;

/// <summary>Interface elements land in the window where the game's bottom-left screen coordinates put them.</summary>
public sealed class ElementFrameTests
{
    private const int Width = 540;
    private const int Height = 960;

    [Fact]
    public void An_element_on_an_overlay_canvas_keeps_its_place_and_its_up()
    {
        using var game = Boot(CanvasRenderMode.Overlay);
        var element = Element(game);
        element.UIRect.AnchoredPosition = new Vector2(100f, 200f);

        Assert.True(ElementFrame.TryOf(element.Transform, null, Height, out var frame));

        var origin = element.Transform.Position;
        // On an overlay canvas the element's position is already in screen units, so only y is
        // flipped: a y of 200 from the bottom becomes 960 - 200 = 760 from the top.
        AssertClose(new Vector2(origin.X, Height - origin.Y), frame.Origin);

        // One unit up in the element's frame (y down here) is higher on screen, so a smaller window y.
        var above = frame.ToWindow(new Vector2(0f, -10f));
        Assert.True(above.Y < frame.Origin.Y);
        Assert.True(frame.ToWindow(new Vector2(10f, 0f)).X > frame.Origin.X);
    }

    [Fact]
    public void A_turned_element_is_drawn_turned_the_same_way()
    {
        using var game = Boot(CanvasRenderMode.Overlay);
        var element = Element(game);
        // The rotation is set before TryOf, so that the frame is built from the turned transform.
        element.Transform.LocalRotation = Rotation.Euler(0f, 0f, 90f);

        Assert.True(ElementFrame.TryOf(element.Transform, null, Height, out var frame));

        // A quarter turn about z takes the element's x axis to the screen's up.
        var alongX = frame.ToWindow(new Vector2(10f, 0f)) - frame.Origin;
        // Up on screen is a falling window y, so the step along x must come out negative in y and
        // leave x unchanged. Only the direction is tested; the length may be scaled.
        Assert.True(alongX.Y < -1f && MathF.Abs(alongX.X) < 1e-3f, $"x axis drawn along {alongX}");
    }

    [Fact]
    public void A_world_element_is_placed_by_the_camera_and_hidden_behind_it()
    {
        using var game = Boot(CanvasRenderMode.World);
        var camera = game.Find<Camera>()!;
        var element = Element(game);
        element.Transform.Position = new Vector3(2f, 1f, 10f);
        element.Transform.LocalScale = new Vector3(0.01f);

        Assert.True(ElementFrame.TryOf(element.Transform, camera, Height, out var frame));
        // The camera's own projection is the reference; it counts y from the bottom, hence the
        // flip against Height.
        var expected = camera.WorldToScreenPoint(element.Transform.Position);
        AssertClose(new Vector2(expected.X, Height - expected.Y), frame.Origin);

        // The camera keeps the pose it was created with and sees the element at z = 10, so the
        // same x and y at z = -10 lie behind it.
        element.Transform.Position = new Vector3(2f, 1f, -10f);
        Assert.False(ElementFrame.TryOf(element.Transform, camera, Height, out _));
    }

    private static HeadlessEngine Boot(CanvasRenderMode mode) => HeadlessEngine.Boot(new HeadlessEngineOptions
    {
        ScreenWidth = Width,
        ScreenHeight = Height,
        Scenes =
        [
            new SceneDefinition("Interface", _ =>
            {
                // The camera exists in overlay scenes too, but those tests pass null for it.
                SceneObject.Create("Camera").AddComponent<Camera>();
                SceneObject.Create("Canvas").AddComponent<Canvas>().RenderMode = mode;
            }),
        ],
    });

    private static UIImage Element(HeadlessEngine game)
    {
        var canvas = game.Find<Canvas>()!;
        return SceneObject.Create("Element", canvas.Transform).AddComponent<UIImage>();
    }

    /// <summary>
    /// Compares by distance, since the positions come from float matrix work and rarely match bit
    /// for bit.
    /// </summary>
    private static void AssertClose(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
