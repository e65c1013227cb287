using System.Numerics;
using Raylib_cs;
using Ropebreaker.Desktop.Rendering;
using Ropebreaker.Platform;

namespace Ropebreaker.Desktop.Interface;

/// <summary>Draws an image's shape, or the part of it its fill amount shows, in the element's frame.</summary>
internal static class ImagePainter
{
    private const int CornerSegments = 8;
    private const int CircleSegments = 64;

    // A radial fill starts at the top and turns clockwise; the window measures angles clockwise from +x.
    private const float TopDegrees = -90f;

    public static void Draw(UIImage image, ElementFrame frame)
    {
        var area = LocalArea(image.UIRect.LocalRect);
        var color = WindowColors.From(image.Color);
        var fill = image.FillAmount;
        if (fill >= 1f)
        {
            DrawShape(image, area, color);
            return;
        }

        if (image.FillMethod == FillMethod.Radial)
        {
            DrawRadial(image, frame, area, fill, color);
            return;
        }

        var shown = Filled(area, image.FillMethod, image.FillOrigin, fill);
        if (image.Shape == ImageShape.Rectangle)
        {
            Raylib.DrawRectangleRec(shown, color);
            return;
        }

        // Rounded and round shapes are cut, not squeezed, as a fill bar is.
        if (BeginClip(frame, shown))
        {
            DrawShape(image, area, color);
            Raylib.EndScissorMode();
        }
    }

    /// <summary>The element's rectangle with y turned downward.</summary>
    internal static Rectangle LocalArea(Rect rect) => new(rect.X, -(rect.Y + rect.Height), rect.Width, rect.Height);

    internal static Rectangle Filled(Rectangle area, FillMethod method, FillOrigin origin, float fill)
    {
        var fromEnd = origin == FillOrigin.End;
        if (method == FillMethod.Horizontal)
        {
            var width = area.Width * fill;
            return area with { X = fromEnd ? area.X + area.Width - width : area.X, Width = width };
        }

        // Vertical fills grow up from the bottom edge, which is the larger y here.
        var height = area.Height * fill;
        return area with { Y = fromEnd ? area.Y : area.Y + area.Height - height, Height = height };
    }

    private static void DrawShape(UIImage image, Rectangle area, Raylib_cs.Color color)
    {
        switch (image.Shape)
        {
            case ImageShape.Circle:
                DrawEllipseSector(area, 0f, 360f, color);
                break;
            case ImageShape.RoundedRectangle when image.CornerRadius > 0f:
                var shortSide = MathF.Min(area.Width, area.Height);
                var roundness = shortSide > 0f ? MathF.Min(1f, image.CornerRadius * 2f / shortSide) : 0f;
                Raylib.DrawRectangleRounded(area, roundness, CornerSegments, color);
                break;
            default:
                Raylib.DrawRectangleRec(area, color);
                break;
        }
    }

    private static void DrawRadial(UIImage image, ElementFrame frame, Rectangle area, float fill, Raylib_cs.Color color)
    {
        var sweep = 360f * fill;
        var (start, end) = image.FillOrigin == FillOrigin.End ? (TopDegrees - sweep, TopDegrees) : (TopDegrees, TopDegrees + sweep);
        if (image.Shape == ImageShape.Circle)
        {
            DrawEllipseSector(area, start, end, color);
            return;
        }

        // A sector wide enough to cover the corners, cut to the shape's rectangle.
        var reach = new Rectangle(
            area.X - (area.Width * 0.5f),
            area.Y - (area.Height * 0.5f),
            area.Width * 2f,
            area.Height * 2f);
        if (BeginClip(frame, area))
        {
            DrawEllipseSector(reach, start, end, color);
            Raylib.EndScissorMode();
        }
    }

    private static void DrawEllipseSector(Rectangle area, float start, float end, Raylib_cs.Color color)
    {
        Rlgl.PushMatrix();
        Rlgl.Translatef(area.X + (area.Width * 0.5f), area.Y + (area.Height * 0.5f), 0f);
        Rlgl.Scalef(area.Width * 0.5f, area.Height * 0.5f, 1f);
        Raylib.DrawCircleSector(Vector2.Zero, 1f, start, end, CircleSegments, color);
        Rlgl.PopMatrix();
    }

    /// <summary>Cuts away later drawing outside <paramref name="local"/>'s window box; false when that box is empty.</summary>
    private static bool BeginClip(ElementFrame frame, Rectangle local)
    {
        var (x, y, width, height) = frame.WindowBox(local);
        if (width <= 0 || height <= 0)
        {
            return false;
        }

        Raylib.BeginScissorMode(x, y, width, height);
        return true;
    }
}
