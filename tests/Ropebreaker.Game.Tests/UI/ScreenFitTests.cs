/*
 * Checks how CanvasModifier scales the interface for a screen size and whether the game's panels
 * then fit. Boot builds a bare canvas, with the camera and the scaler optional, so that each can
 * be left out in turn. The last test uses the real scene instead, showing one panel type after
 * another and collecting the graphics that reach past the screen edge, so that a failure names
 * them together.
 */
using Ropebreaker.Game.UI;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.UI;

/// <summary>How big the interface is drawn on each screen, and that all of it stays on the screen.</summary>
public sealed class ScreenFitTests
{
    /// <summary>
    /// Below an aspect of 0.6 the width decides: 1080 / 720 = 1.5, and 5999 / 720 = 8.3319 just
    /// under the limit. From 0.6 on the height decides: 600 by 1000 gives 1000 / 1280 = 0.78125.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1.5f)]
    [InlineData(540, 960, 0.75f)]
    [InlineData(5999, 10000, 8.331944f)]
    [InlineData(600, 1000, 0.78125f)]
    [InlineData(1280, 720, 0.5625f)]
    public void A_canvas_fits_the_720_wide_reference_up_to_an_aspect_of_0_6_and_the_1280_high_one_from_there(int width, int height, float pixelsPerUnit)
    {
        using var game = Boot(width, height, withCamera: true, withScaler: true);

        Assert.Equal(pixelsPerUnit, game.Find<Canvas>()!.ScaleFactor, 4);
    }

    /// <summary>
    /// In the second case the match stays at 0.5, where the ratios 1280 / 720 and 720 / 1280 cancel
    /// out to 1. Matching the height would have given 0.5625.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1f, true)]
    [InlineData(false, true, 1f, false)]
    public void Without_a_scaler_only_the_camera_is_set_and_without_a_camera_the_match_stays_as_authored(
        bool withCamera, bool withScaler, float pixelsPerUnit, bool bound)
    {
        using var game = Boot(1280, 720, withCamera, withScaler);
        var canvas = game.Find<Canvas>()!;

        Assert.Equal(pixelsPerUnit, canvas.ScaleFactor, 4);
        // The null check matters without a camera, where two nulls would otherwise compare as
        // equal and count as bound.
        Assert.Equal(bound, canvas.WorldCamera is not null && canvas.WorldCamera == Camera.Main);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2400)]
    [InlineData(1280, 720)]
    public void Every_panel_of_the_game_scene_lies_wholly_on_the_screen(int width, int height)
    {
        using var game = GameBoot.IntoGame(new HeadlessOptions { ScreenWidth = width, ScreenHeight = height });
        var canvas = PanelManager.manager.GetComponent<Canvas>()!;
        var cutOff = new List<string>();
        foreach (var panel in Enum.GetValues<PanelType>())
        {
            // Clears the panel of the previous round, so each is measured alone with the coins
            // display.
            PanelManager.manager.DisableAll();
            PanelManager.manager.Activate(panel, true);
            PanelManager.manager.Activate(PanelType.coins, true);

            // Past every pop-up, so each element is drawn at its full size.
            game.StepSeconds(0.5f);
            cutOff.AddRange(canvas.ComputeLayout()
                .Where(graphic => !Inside(graphic.UIRect.ScreenRect, width, height))
                .Select(graphic => $"{panel}: {graphic.SceneObject.Name} at {graphic.UIRect.ScreenRect}"));
        }

        Assert.Empty(cutOff);
    }

    /// <summary>
    /// Allows half a pixel beyond each edge, so that rounding in the layout does not count as cut
    /// off.
    /// </summary>
    private static bool Inside(Rect rect, int width, int height) =>
        rect.X >= -0.5f && rect.Y >= -0.5f && rect.X + rect.Width <= width + 0.5f && rect.Y + rect.Height <= height + 0.5f;

    private static HeadlessGame Boot(int width, int height, bool withCamera, bool withScaler)
    {
        var game = HeadlessGame.Boot(new HeadlessOptions
        {
            ScreenWidth = width,
            ScreenHeight = height,
            Scenes = [new SceneDefinition("Canvas", _ =>
            {
                if (withCamera)
                {
                    var camera = SceneObject.Create("Main Camera");
                    camera.Tag = Camera.MainTag;
                    camera.AddComponent<Camera>();
                }

                var canvas = SceneObject.Create("Canvas");
                canvas.AddComponent<Canvas>();
                if (withScaler)
                {
                    canvas.AddComponent<CanvasScaler>().Match = 0.5f;
                }

                // Added last, when the camera and scaler it works with are already in place.
                canvas.AddComponent<CanvasModifier>();
            })],
        });
        game.Step();
        return game;
    }
}
