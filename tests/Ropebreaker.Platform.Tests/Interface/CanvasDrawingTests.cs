/*
 * Checks which canvases and graphics are collected for drawing, and how a canvas in the world maps
 * to the screen and back. The constructor builds one scene in which most elements are there to be
 * left out or to settle an order. The first test reads that scene; the second adds its own camera
 * and world canvas to it.
 */
using System.Numerics;
using Ropebreaker.Testing;

namespace Ropebreaker.Platform.Tests.Interface;

/// <summary>What the host draws from: root canvases in order, each with its enabled graphics bottom first.</summary>
public sealed class CanvasDrawingTests : IDisposable
{
    private readonly HeadlessEngine game;

    public CanvasDrawingTests()
    {
        game = TestScenes.Boot(_ =>
        {
            var front = Ui.Canvas("Front", sortOrder: 2);
            Ui.Image("F1", front, 0, 0, 10, 10);
            var back = Ui.Canvas("Back");
            var panel = Ui.Image("B1", back, 0, 0, 10, 10);
            Ui.Image("B1a", panel, 0, 0, 10, 10);
            // A canvas inside another is not a root, so it is missing from the draw order despite
            // its sort order of 9.
            SceneObject.Create("Nested", panel.Transform).AddComponent<Canvas>().SortOrder = 9;
            Ui.Image("B2", back, 0, 0, 10, 10).Enabled = false;
            var hidden = Ui.Image("B3", back, 0, 0, 10, 10);
            Ui.Image("B3a", hidden, 0, 0, 10, 10);
            // Deactivating B3 also drops its child B3a, whereas B2 is left out because its own
            // component is disabled.
            hidden.SceneObject.SetActive(false);
            SceneObject.Create("Label", back.Transform).AddComponent<UIText>();
            // Shares sort order 0 with Back and was made after it, so it comes second.
            Ui.Canvas("Tie");
            Ui.Canvas("Off").Enabled = false;
        });
        game.Step();
    }

    [Fact]
    public void Root_canvases_go_by_sort_order_then_hierarchy_and_list_their_enabled_graphics_in_hierarchy_order()
    {
        var canvases = new List<Canvas>();
        Canvas.CollectDrawOrder(canvases);

        Assert.Equal(["Back", "Tie", "Front"], canvases.Select(c => c.SceneObject.Name));
        Assert.Equal(["B1", "B1a", "Label"], canvases[0].ComputeLayout().Select(g => g.SceneObject.Name));
    }

    [Fact]
    public void A_world_canvas_projects_its_elements_through_its_camera_and_converts_points_back()
    {
        game.Engine.SetScreenSize(1000, 1000);
        var camera = SceneObject.Create("Eye").AddComponent<Camera>();
        // At 90 degrees and distance 10 the view is 2 x 10 x tan 45 = 20 units across, so 1000
        // pixels give 50 per unit. The 2-unit sign is 100 pixels wide around the centre, from 450
        // to 550, and the point at x = 550 lies 1 unit right of its pivot.
        camera.FieldOfView = 90f;
        var canvas = Ui.Canvas("World");
        canvas.RenderMode = CanvasRenderMode.World;
        canvas.Transform.Position = new Vector3(0, 0, 10);
        var image = SceneObject.Create("Sign", canvas.Transform).AddComponent<UIImage>();
        image.UIRect.SizeDelta = new Vector2(2, 2);
        canvas.ComputeLayout();

        var screen = image.ScreenRect;
        Assert.Equal(450f, screen.X, 2);
        Assert.Equal(100f, screen.Width, 2);
        Assert.True(image.UIRect.ScreenPointToLocalPoint(new Vector2(550, 500), out var local));
        Assert.Equal(1f, local.X, 3);
        Assert.Equal(0f, local.Y, 3);
        Assert.Same(image, game.Engine.GetModule<PointerEvents>().Raycast(new Vector2(520, 480)));
    }

    public void Dispose() => game.Dispose();
}
