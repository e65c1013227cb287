/*
 * Builds canvases, images and recording buttons for the interface tests. Image creates a child
 * object and hands its rectangle to Place, and Button adds a recorder to such an image. Elements
 * made later under the same parent lie above earlier ones, so the order of calls matters where
 * they overlap.
 */
using System.Numerics;

namespace Ropebreaker.Platform.Tests.Interface;

/// <summary>Builds interface elements placed by their lower-left corner in the parent's units.</summary>
internal static class Ui
{
    public static Canvas Canvas(string name, int sortOrder = 0)
    {
        var canvas = SceneObject.Create(name).AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    public static UIImage Image(string name, Component parent, float x, float y, float width, float height)
    {
        var image = SceneObject.Create(name, parent.Transform).AddComponent<UIImage>();
        Place(image.UIRect, x, y, width, height);
        return image;
    }

    /// <summary>An image that records its pointer events.</summary>
    public static PointerRecorder Button(string name, Component parent, float x, float y, float width, float height) =>
        Image(name, parent, x, y, width, height).AddComponent<PointerRecorder>();

    public static void Place(UIRect rect, float x, float y, float width, float height)
    {
        // With both anchors and the pivot at the parent's lower-left corner, the position is the
        // element's own corner and SizeDelta its full size, whatever the parent's size.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(width, height);
    }

    /// <summary>Stretches the rectangle over its parent's.</summary>
    public static void Fill(UIRect rect)
    {
        // Anchors on opposite corners make SizeDelta an addition to the parent's size, so zero
        // means an exact match and the pivot can stay as it is.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.AnchoredPosition = Vector2.Zero;
        rect.SizeDelta = Vector2.Zero;
    }
}
