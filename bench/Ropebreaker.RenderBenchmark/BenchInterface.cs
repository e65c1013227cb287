/*
 * Builds a fixed, crowded interface so that drawing it costs the same work on every run. Build
 * makes one canvas and hangs every element below it, directly or inside another element. The two
 * helpers create an object, place its rectangle and hand back the component, on which Build then
 * sets shape, fill or best fit. No reference is kept here, so the elements live on through the
 * canvas's hierarchy.
 */
using System.Numerics;
using Ropebreaker.Platform;

namespace Ropebreaker.RenderBenchmark;

/// <summary>
/// A full game screen of interface over the world: a top bar with counters, a level progress bar, a radial timer,
/// a column of buttons, a long wrapped message with best fit, and the joystick, with shadows and outlines.
/// </summary>
internal static class BenchInterface
{
    /// <summary>
    /// Partly transparent, so panels are blended with the world behind them.
    /// </summary>
    private static readonly Platform.Color Panel = new(0.1f, 0.12f, 0.2f, 0.75f);
    private static readonly Platform.Color Gold = new(1f, 0.82f, 0.25f);

    /// <summary>
    /// Each call creates another canvas with a full set of elements, so call it once per scene.
    /// </summary>
    public static void Build()
    {
        var canvasObject = SceneObject.Create("Canvas");
        canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<CanvasScaler>().Match = 0.5f;
        var root = canvasObject.Transform;

        // The anchors span the parent's full width, so the width of -40 makes the bar 40 units
        // narrower than the canvas, while the height of 140 is taken as it stands.
        var bar = Image(root, "Top bar", new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0f, -90f), new Vector2(-40f, 140f), Panel);
        bar.Shape = ImageShape.RoundedRectangle;
        bar.CornerRadius = 40f;
        // The two counters' centres lie 500 units apart and each is 420 wide, which leaves 80
        // units between them.
        Text(bar.Transform, "Coins", "1 250", TextAlignment.MiddleLeft, new Vector2(-250f, 0f), new Vector2(420f, 110f), 72, Gold);
        Text(bar.Transform, "Level", "LEVEL 12", TextAlignment.MiddleRight, new Vector2(250f, 0f), new Vector2(420f, 110f), 72, Platform.Color.White);

        var track = Image(root, "Progress track", new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -250f), new Vector2(800f, 60f), Panel);
        track.Shape = ImageShape.RoundedRectangle;
        track.CornerRadius = 30f;
        // At 780 by 44 inside 800 by 60, the bar leaves a rim of 10 units at the ends and 8 above
        // and below. Both corner radii are half their own height, so the ends are fully round.
        var progress = Image(track.Transform, "Progress", new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(780f, 44f), new Platform.Color(0.35f, 0.85f, 0.4f));
        progress.Shape = ImageShape.RoundedRectangle;
        progress.CornerRadius = 22f;
        progress.FillAmount = 0.62f;

        // Anchored to the top right corner, so negative offsets move it inward; equal sides keep
        // the circle round.
        var timer = Image(root, "Timer", new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-130f, -400f), new Vector2(160f, 160f), Gold);
        timer.Shape = ImageShape.Circle;
        timer.FillMethod = FillMethod.Radial;
        timer.FillAmount = 0.7f;

        for (var i = 0; i < 4; i++)
        {
            // The buttons sit at heights 300, 130, -40 and -210 from the middle of the left edge.
            // A step of 170 against a height of 140 leaves gaps of 30.
            var button = Image(root, $"Button {i}", new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(200f, 300f - (i * 170f)), new Vector2(320f, 140f), new Platform.Color(0.95f, 0.45f, 0.2f));
            button.Shape = ImageShape.RoundedRectangle;
            button.CornerRadius = 30f;
            Text(button.Transform, "Label", $"UPGRADE {i + 1}", TextAlignment.MiddleCenter, Vector2.Zero, new Vector2(300f, 120f), 44, Platform.Color.White);
        }

        // The size of 60 is not final: best fit, switched on below, works between 20 and 80 to
        // suit the 900 by 260 box.
        var message = Text(root, "Message", "Hold to pull the parts off the boss until it falls apart. Longer ropes and stronger pulls cost coins.", TextAlignment.LowerCenter, new Vector2(0f, -620f), new Vector2(900f, 260f), 60, Platform.Color.White);
        message.BestFit = true;
        message.MinSize = 20;
        message.MaxSize = 80;

        var stick = SceneObject.Create("Joystick", root);
        stick.AddComponent<Joystick>().UIRect.SizeDelta = new Vector2(1080f, 800f);
    }

    /// <summary>
    /// With equal anchors the size is the element's own; where they differ, it is added to the span
    /// between them.
    /// </summary>
    private static UIImage Image(Platform.Transform parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 position, Vector2 size, Platform.Color color)
    {
        var image = SceneObject.Create(name, parent).AddComponent<UIImage>();
        image.UIRect.AnchorMin = anchorMin;
        image.UIRect.AnchorMax = anchorMax;
        image.UIRect.AnchoredPosition = position;
        image.UIRect.SizeDelta = size;
        image.Color = color;
        return image;
    }

    /// <summary>
    /// Takes no anchors, so the position counts from the component's default ones. Every text gets
    /// a shadow and an outline on its own object, which adds to the drawing load.
    /// </summary>
    private static UIText Text(Platform.Transform parent, string name, string content, TextAlignment alignment, Vector2 position, Vector2 size, int fontSize, Platform.Color color)
    {
        var holder = SceneObject.Create(name, parent);
        var text = holder.AddComponent<UIText>();
        text.UIRect.AnchoredPosition = position;
        text.UIRect.SizeDelta = size;
        text.Text = content;
        text.FontSize = fontSize;
        text.Alignment = alignment;
        text.Color = color;
        holder.AddComponent<TextShadow>().Distance = new Vector2(3f, -4f);
        holder.AddComponent<TextOutline>().Color = new Platform.Color(0f, 0f, 0f, 0.8f);
        return text;
    }
}
