/*
 * Builds a modal alert on its own canvas and turns a click or Escape into a single answer. Open
 * creates the scene object, has Build lay out the backdrop, box, texts and buttons, and only then
 * enters the panel in the engine's OpenAlerts module, which supplies the stacking height and
 * decides which panel Escape reaches. OnPointerClick and OnUpdate both end in Close, which takes
 * the panel off that list, destroys the object and runs the callbacks. Build has to run before any
 * input arrives, since the click and close paths read the alert it stores.
 */
using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>One open alert of the <see cref="DesktopAlertDialog"/>: its canvas, its look, and its answers.</summary>
internal sealed class AlertPanel : Component, IPointerClickHandler
{
    // Above any canvas the game makes, newer alerts above older ones.
    private const int FirstSortOrder = 30000;

    private static readonly Color Backdrop = new(0f, 0f, 0f, 0.6f);
    private static readonly Color PanelColor = new(0.97f, 0.97f, 0.97f);
    private static readonly Color InkColor = new(0.1f, 0.1f, 0.1f);
    private static readonly Color ButtonColor = new(0.2f, 0.45f, 0.85f);

    // Open builds every panel straight after adding it.
    private Alert alert = null!;
    /// <summary>
    /// Null when the alert has no such button; Hits then reports a miss, so a click cannot answer
    /// with it.
    /// </summary>
    private UIImage? positive;
    private UIImage? neutral;
    /// <summary>
    /// Set by the first Close and never reset, so the callbacks run at most once per panel.
    /// </summary>
    private bool closed;

    public static AlertPanel Open(Engine engine, Alert alert)
    {
        var open = engine.GetModule<OpenAlerts>();
        var root = engine.CreateObject("Alert", null);
        root.KeepAcrossLoads();
        var canvas = root.AddComponent<Canvas>();
        // Count is read before this panel joins the list: with two alerts open, the new canvas
        // gets 30000 + 2 = 30002.
        canvas.SortOrder = FirstSortOrder + open.Count;
        root.AddComponent<CanvasScaler>().Match = 0.5f;
        var panel = root.AddComponent<AlertPanel>();
        panel.Build(alert);
        open.Add(panel);
        return panel;
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (Hits(positive, eventData))
        {
            Close(alert.Positive);
        }
        else if (Hits(neutral, eventData))
        {
            Close(alert.Neutral);
        }
    }

    protected internal override void OnUpdate()
    {
        var engine = SceneObject.Engine;
        // Older panels ignore the key while a newer one is open. Passing null runs no button
        // handler, but Dismissed still runs.
        if (engine.GetModule<OpenAlerts>().Newest == this && engine.Input.IsKeyPressed(Key.Escape))
        {
            Close(null);
        }
    }

    /// <summary>
    /// Takes the panel off the list when its object is destroyed without Close; after Close this
    /// repeats a removal already made.
    /// </summary>
    protected internal override void OnDestroy() => SceneObject.Engine.GetModule<OpenAlerts>().Remove(this);

    // A press that slides from one button to another answers neither.
    private static bool Hits(UIImage? button, PointerEventData eventData) =>
        button is not null && button.UIRect.ContainsScreenPoint(eventData.PressPosition) && button.UIRect.ContainsScreenPoint(eventData.Position);

    private static UIImage Image(string name, Transform parent, Color color)
    {
        var image = SceneObject.Create(name, parent).AddComponent<UIImage>();
        image.Color = color;
        return image;
    }

    private static UIText Label(string name, Transform parent, string? text, int maxSize, Color color)
    {
        var label = SceneObject.Create(name, parent).AddComponent<UIText>();
        label.Text = text ?? string.Empty;
        label.BestFit = true;
        label.MinSize = 16;
        label.MaxSize = maxSize;
        label.Alignment = TextAlignment.MiddleCenter;
        label.Color = color;
        return label;
    }

    private void Build(Alert shown)
    {
        alert = shown;
        var dim = Image("Backdrop", Transform, Backdrop);
        dim.UIRect.Stretch();

        var box = Image("Panel", Transform, PanelColor);
        box.Shape = ImageShape.RoundedRectangle;
        box.CornerRadius = 32f;
        box.UIRect.Place(new Vector2(0.5f), Vector2.Zero, new Vector2(900f, 700f));

        Label("Title", box.Transform, shown.Title, 56, InkColor).UIRect.Place(new Vector2(0.5f, 1f), new Vector2(0f, -80f), new Vector2(820f, 100f));
        Label("Message", box.Transform, shown.Message, 40, InkColor).UIRect.Place(new Vector2(0.5f), new Vector2(0f, 30f), new Vector2(820f, 340f));

        // With one button it sits in the middle; with two the neutral one takes the left.
        var both = shown.Positive is not null && shown.Neutral is not null;
        // Buttons 360 wide at 200 and -200 leave a gap of 40 between them. With neither button
        // both fields are null and clicks close nothing, while Escape still does.
        positive = Button("Positive", box.Transform, shown.Positive, both ? 200f : 0f);
        neutral = Button("Neutral", box.Transform, shown.Neutral, both ? -200f : 0f);
    }

    private UIImage? Button(string name, Transform parent, AlertButton? button, float x)
    {
        if (button is null)
        {
            return null;
        }

        var image = Image(name, parent, ButtonColor);
        image.Shape = ImageShape.RoundedRectangle;
        image.CornerRadius = 20f;
        image.UIRect.Place(new Vector2(0.5f, 0f), new Vector2(x, 110f), new Vector2(360f, 120f));
        var label = Label("Label", image.Transform, button.Label, 44, Color.White);
        label.UIRect.Stretch();
        return image;
    }

    private void Close(AlertButton? pressed)
    {
        if (closed)
        {
            return;
        }

        closed = true;
        // Leaving the list comes before the callbacks because they may show another alert, whose
        // sort order must not count this closed panel.
        SceneObject.Engine.GetModule<OpenAlerts>().Remove(this);
        SceneObject.Destroy(SceneObject);
        pressed?.Pressed?.Invoke();
        alert.Dismissed?.Invoke();
    }
}
