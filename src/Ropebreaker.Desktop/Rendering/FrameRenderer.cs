/*
 * The draw list is gathered before drawing begins, then the world and the interface are painted in
 * that order, so the interface lies on top. Without a main camera the background is black and the
 * world is left out, but the interface is still drawn.
 */
using Raylib_cs;
using Ropebreaker.Desktop.Interface;
using Ropebreaker.Platform;

namespace Ropebreaker.Desktop.Rendering;

/// <summary>Draws one frame of the engine's loaded scenes: the world through the main camera, then the interface.</summary>
internal sealed class FrameRenderer(FontLibrary fonts) : IDisposable
{
    private readonly DrawList drawList = new();
    private readonly WorldRenderer world = new();
    private readonly InterfaceRenderer interfaceRenderer = new(fonts);

    public void Draw(Engine engine, string? screenshotPath)
    {
        drawList.Gather(engine);
        Raylib.BeginDrawing();
        var camera = Camera.Main;
        Raylib.ClearBackground(WindowColors.From(camera?.Background ?? Platform.Color.Black));
        if (camera is not null)
        {
            world.Draw(drawList, camera, engine.ScreenWidth, engine.ScreenHeight);
        }

        interfaceRenderer.Draw(engine.ScreenHeight);
        // Saved after the interface so that it is in the picture, and before EndDrawing swaps the
        // buffers.
        if (screenshotPath is not null)
        {
            ScreenCapture.Save(screenshotPath);
        }

        Raylib.EndDrawing();
    }

    public void Dispose() => world.Dispose();
}
