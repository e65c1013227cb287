using System.Numerics;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Content;

/// <summary>Builds the scenes' interface elements, laid out on a 1080 x 1920 portrait reference screen.</summary>
internal static class InterfaceBuilder
{
    private static readonly Vector2 ReferenceScreen = new(1080f, 1920f);

    public static SceneObject Canvas(string name)
    {
        var canvas = SceneObject.Create(name);
        canvas.AddComponent<Canvas>();
        var scaler = canvas.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = ReferenceScreen;
        scaler.Match = 0.5f;
        return canvas;
    }

    /// <summary>An element that fills its parent.</summary>
    public static SceneObject Stretched(SceneObject parent, string name)
    {
        var element = SceneObject.Create(name, parent.Transform);
        element.AddComponent<UIRect>().Stretch();
        return element;
    }

    /// <summary>An element of a fixed size, placed relative to an anchor point of its parent.</summary>
    public static SceneObject Placed(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var element = SceneObject.Create(name, parent.Transform);
        element.AddComponent<UIRect>().Place(anchor, position, size);
        return element;
    }

    public static UIImage Image(SceneObject element, Color color, bool catchesPointer = false)
    {
        var image = element.AddComponent<UIImage>();
        image.Color = color;
        image.RaycastTarget = catchesPointer;
        return image;
    }

    public static UIImage FullScreenImage(SceneObject parent, string name, Color color, bool catchesPointer) =>
        Image(Stretched(parent, name), color, catchesPointer);

    public static UIText Label(SceneObject parent, string name, string text, int fontSize, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var label = Placed(parent, name, anchor, position, size).AddComponent<UIText>();
        label.Text = text;
        label.BestFit = true;
        label.MaxSize = fontSize;
        label.MinSize = fontSize / 2;
        label.Alignment = TextAlignment.MiddleCenter;
        label.Color = Palette.Text;
        return label;
    }

    /// <summary>A rounded button with a centred caption that runs <paramref name="onClick"/>.</summary>
    public static SceneButton Button(
        SceneObject parent, string name, string caption, Action onClick, Vector2 anchor, Vector2 position, Vector2 size, Color color)
    {
        var element = Placed(parent, name, anchor, position, size);
        var background = Image(element, color, catchesPointer: true);
        background.Shape = ImageShape.RoundedRectangle;
        background.CornerRadius = size.Y * 0.3f;
        var button = element.AddComponent<SceneButton>();
        button.onClick = onClick;

        var text = Stretched(element, "Caption").AddComponent<UIText>();
        text.Text = caption;
        text.BestFit = true;
        text.MaxSize = (int)(size.Y * 0.45f);
        text.Alignment = TextAlignment.MiddleCenter;
        text.Color = Palette.Text;
        return button;
    }
}
