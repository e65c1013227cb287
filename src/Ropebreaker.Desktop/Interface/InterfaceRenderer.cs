/*
 * Each call collects the canvases afresh, has each compute its layout, and walks the resulting
 * graphics in list order, so later ones cover earlier ones. An element's frame is opened before
 * its painter runs and closed straight after, which lets the painters work in the element's own
 * coordinates.
 */
using Ropebreaker.Platform;

namespace Ropebreaker.Desktop.Interface;

/// <summary>Draws every root canvas on top of the world, in sort order, each one's images and texts bottom first.</summary>
internal sealed class InterfaceRenderer(FontLibrary fonts)
{
    private readonly List<Canvas> canvases = [];
    private readonly TextPainter texts = new(fonts);

    public void Draw(int screenHeight)
    {
        canvases.Clear();
        Canvas.CollectDrawOrder(canvases);
        foreach (var canvas in canvases)
        {
            // A world canvas without its own camera falls back to the main one. Other modes keep a
            // null eye, so null means skipping only for world canvases.
            var eye = canvas.RenderMode == CanvasRenderMode.World ? canvas.WorldCamera ?? Camera.Main : null;
            if (canvas.RenderMode == CanvasRenderMode.World && eye is null)
            {
                continue;
            }

            var graphics = canvas.ComputeLayout();
            for (var i = 0; i < graphics.Count; i++)
            {
                var graphic = graphics[i];
                if (!graphic.IsVisible || !ElementFrame.TryOf(graphic.Transform, eye, screenHeight, out var frame))
                {
                    continue;
                }

                // Skipped elements have already left the loop, so each Begin here meets its End
                // below.
                frame.Begin();
                switch (graphic)
                {
                    case UIImage image:
                        ImagePainter.Draw(image, frame);
                        break;
                    case UIText text:
                        texts.Draw(text);
                        break;
                }

                ElementFrame.End();
            }
        }
    }
}
