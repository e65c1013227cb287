using System.Numerics;
using Ropebreaker.Game.UI;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Content;

/// <summary>
/// Builds the scenes' interface elements. Layouts are written in the units of a 1080 x 1920 portrait screen; the
/// canvases fit themselves to a 720 x 1280 reference, so every position, size and font size is carried over by
/// <see cref="LayoutScale"/> on its way in.
/// </summary>
internal static class InterfaceBuilder
{
    /// <summary>Canvas units per layout unit.</summary>
    public const float LayoutScale = 720f / 1080f;

    /// <summary>A screen canvas fitted to the screen; without a main camera it blends width and height evenly.</summary>
    public static SceneObject Canvas(string name)
    {
        var canvas = SceneObject.Create(name);
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>().Match = 0.5f;
        canvas.AddComponent<CanvasModifier>();
        return canvas;
    }

    /// <summary>A font size of the layout in canvas units.</summary>
    public static int FontSize(int layoutSize) => (int)MathF.Round(layoutSize * LayoutScale);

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
        element.AddComponent<UIRect>().Place(anchor, position * LayoutScale, size * LayoutScale);
        return element;
    }

    public static UIImage Image(SceneObject element, Color color, bool catchesPointer = false)
    {
        var image = element.AddComponent<UIImage>();
        image.Color = color;
        image.RaycastTarget = catchesPointer;
        return image;
    }

    /// <summary>An image with rounded corners; a radius of half the height gives a pill.</summary>
    public static UIImage RoundedImage(SceneObject element, Color color, float cornerRadius, bool catchesPointer = false)
    {
        var image = Image(element, color, catchesPointer);
        image.Shape = ImageShape.RoundedRectangle;
        image.CornerRadius = cornerRadius * LayoutScale;
        return image;
    }

    /// <summary>Gives the text the font and effects of a shared style, for <paramref name="designSize"/> points.</summary>
    public static UIText Styled(UIText text, TextType style, int designSize)
    {
        var script = text.AddComponent<TextScript>();
        script.textType = style;
        script.realFontSize = designSize;

        // On an active object the script has already applied the default style while it was added.
        if (script.IsActiveAndEnabled)
        {
            script.Init();
        }

        return text;
    }

    /// <summary>A dark outline that keeps a light text readable over anything.</summary>
    public static UIText Outlined(UIText text, float distance)
    {
        var outline = text.AddComponent<TextOutline>();
        outline.Distance = new Vector2(distance, distance) * LayoutScale;
        outline.Color = Palette.Outline;
        return text;
    }

    public static UIImage FullScreenImage(SceneObject parent, string name, Color color, bool catchesPointer) =>
        Image(Stretched(parent, name), color, catchesPointer);

    /// <summary>A centred label that shrinks to fit its rectangle, in the look of <paramref name="style"/> unless it is none.</summary>
    public static UIText Label(
        SceneObject parent, string name, string text, int fontSize, Vector2 anchor, Vector2 position, Vector2 size, TextType style = TextType.none)
    {
        var label = Placed(parent, name, anchor, position, size).AddComponent<UIText>();
        label.Text = text;
        label.BestFit = true;
        label.MaxSize = FontSize(fontSize);
        label.MinSize = FontSize(fontSize / 2);
        label.Alignment = TextAlignment.MiddleCenter;
        label.Color = Palette.Text;
        return style == TextType.none ? label : Styled(label, style, FontSize(fontSize));
    }

    /// <summary>A rounded button with a centred caption that runs <paramref name="onClick"/>.</summary>
    public static ButtonClick Button(
        SceneObject parent, string name, string caption, Action onClick, Vector2 anchor, Vector2 position, Vector2 size, Color color)
    {
        var button = Pressable(parent, name, anchor, position, size, color, size.Y * 0.3f);
        button.onClick = onClick;

        var text = Stretched(button.SceneObject, "Caption").AddComponent<UIText>();
        text.Text = caption;
        text.BestFit = true;
        text.MaxSize = FontSize((int)(size.Y * 0.45f));
        text.Alignment = TextAlignment.MiddleCenter;
        text.Color = Palette.Text;
        Styled(text, TextType.b1, text.MaxSize);

        // The button style has no outline, and bright buttons would not set white letters off on their own.
        Outlined(text, 2f);
        return button;
    }

    /// <summary>A rounded element that takes the pointer and shrinks while pressed; the caller binds its action.</summary>
    public static ButtonClick Pressable(
        SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color color, float cornerRadius)
    {
        var element = Placed(parent, name, anchor, position, size);
        RoundedImage(element, color, cornerRadius, catchesPointer: true);
        return element.AddComponent<ButtonClick>();
    }
}
