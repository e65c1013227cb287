using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>
/// The rectangle of an interface element inside its parent's rectangle. The anchors are fractions of the parent's
/// rectangle; the pivot is the point of this rectangle that sits <see cref="AnchoredPosition"/> away from the
/// anchors' reference point, and the transform's origin. With equal anchors the size is <see cref="SizeDelta"/>;
/// with spread anchors <see cref="SizeDelta"/> adds to the span between them.
/// </summary>
/// <remarks>
/// The rectangle keeps its transform's local x and y in step: moving the transform moves the rectangle (and
/// changes <see cref="AnchoredPosition"/>), and the transform's scale and rotation apply to what the element draws.
/// A parent without a rectangle counts as an empty one at its origin.
/// </remarks>
public sealed class UIRect : Component
{
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100f);
    private Vector2 placedPosition;
    private bool placed;

    /// <summary>Lower-left anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    /// <summary>Upper-right anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The rectangle's own reference point as a fraction of its size; (0.5, 0.5) is its centre.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>The pivot's offset from the anchors' reference point, in the parent's units.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Place(ParentRect());
            return anchoredPosition;
        }

        set => Change(ref anchoredPosition, value);
    }

    /// <summary>The size beyond the span between the anchors, in the parent's units.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>The rectangle in its own units, relative to the pivot.</summary>
    public Rect LocalRect => Measure(ParentRect());

    /// <summary>The rectangle on screen in pixels, bottom-left origin: the box around its four projected corners.</summary>
    public Rect ScreenRect => ScreenRectIn(ParentRect());

    /// <summary>Pixels per unit of this element along its x and y axes; font sizes and distances scale by it.</summary>
    public Vector2 ScreenScale
    {
        get
        {
            var eye = WorldEye();
            var origin = ToScreen(Vector2.Zero, eye);
            return new Vector2(Vector2.Distance(ToScreen(Vector2.UnitX, eye), origin), Vector2.Distance(ToScreen(Vector2.UnitY, eye), origin));
        }
    }

    /// <summary>The root canvas this element draws on, or null.</summary>
    public Canvas? Canvas
    {
        get
        {
            Canvas? root = null;
            for (var t = Transform; t is not null; t = t.Parent)
            {
                root = t.SceneObject.GetComponent<Canvas>() ?? root;
            }

            return root;
        }
    }

    /// <summary>
    /// Converts a screen point (pixels, bottom-left origin) to a point in this rectangle's own units, relative to its
    /// pivot. On a world canvas the point is cast from <paramref name="camera"/>, or the canvas's camera when null;
    /// on the screen modes the camera is not needed. False when the point cannot reach the rectangle's plane.
    /// </summary>
    public bool ScreenPointToLocalPoint(Vector2 screenPoint, out Vector2 localPoint, Camera? camera = null) =>
        ScreenPointToLocalPoint(screenPoint, out localPoint, camera, ParentRect());

    /// <summary>True when the screen point falls on this rectangle as drawn (a rectangle scaled to nothing covers nothing).</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint)
    {
        var parentRect = ParentRect();
        return ScreenRectIn(parentRect).HasArea
            && ScreenPointToLocalPoint(screenPoint, out var local, null, parentRect)
            && Measure(parentRect).Contains(local);
    }

    /// <summary>Fills the parent's rectangle: anchors at its corners and no size beyond them.</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
    }

    /// <summary>A fixed <paramref name="size"/> with the pivot <paramref name="position"/> away from one anchor point of the parent.</summary>
    public void Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        AnchoredPosition = position;
        SizeDelta = size;
    }

    /// <summary>Places the transform for the parent's rectangle and returns this rectangle in its own units.</summary>
    internal Rect Arrange(Rect parentRect)
    {
        if (DrivingCanvas() is { } canvas)
        {
            return canvas.ScreenArea;
        }

        PlaceUndriven(parentRect);
        return MeasureUndriven(parentRect);
    }

    private bool ScreenPointToLocalPoint(Vector2 screenPoint, out Vector2 localPoint, Camera? camera, Rect parentRect)
    {
        localPoint = default;
        Place(parentRect);
        var canvas = Canvas;
        Ray ray;
        var world = canvas is { RenderMode: CanvasRenderMode.World };
        if (world)
        {
            var eye = camera ?? canvas!.Eye;
            if (eye is null)
            {
                return false;
            }

            ray = eye.ScreenPointToRay(screenPoint);
        }
        else
        {
            ray = new Ray(new Vector3(screenPoint, Transform.Position.Z - 1f), Vector3.UnitZ);
        }

        var normal = Transform.Forward;
        var facing = Vector3.Dot(normal, ray.Direction);
        if (MathF.Abs(facing) < 1e-6f)
        {
            return false;
        }

        var distance = Vector3.Dot(Transform.Position - ray.Origin, normal) / facing;
        if (world && distance < 0f)
        {
            return false;
        }

        var local = Transform.InverseTransformPoint(ray.GetPoint(distance));
        localPoint = new Vector2(local.X, local.Y);
        return true;
    }

    private Canvas? DrivingCanvas() => GetComponent<Canvas>() is { FillsScreen: true } canvas ? canvas : null;

    private Rect ParentRect() => Transform.Parent?.SceneObject.GetComponent<UIRect>()?.LocalRect ?? default;

    private Rect ScreenRectIn(Rect parentRect)
    {
        var local = Measure(parentRect);
        Place(parentRect);
        var eye = WorldEye();
        var a = ToScreen(local.Min, eye);
        var b = ToScreen(local.Max, eye);
        var c = ToScreen(new Vector2(local.X, local.Y + local.Height), eye);
        var d = ToScreen(new Vector2(local.X + local.Width, local.Y), eye);
        return Rect.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    private Rect Measure(Rect parentRect) => DrivingCanvas() is { } canvas ? canvas.ScreenArea : MeasureUndriven(parentRect);

    private Rect MeasureUndriven(Rect parentRect)
    {
        var (min, max) = Anchors(parentRect);
        var size = max - min + sizeDelta;
        return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
    }

    private (Vector2 Min, Vector2 Max) Anchors(Rect parentRect) =>
        (parentRect.Min + (anchorMin * parentRect.Size), parentRect.Min + (anchorMax * parentRect.Size));

    private Vector2 AnchorReference(Rect parentRect)
    {
        var (min, max) = Anchors(parentRect);
        return min + ((max - min) * pivot);
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        var parentRect = ParentRect();
        Place(parentRect);
        field = value;
        Place(parentRect);
    }

    // A canvas that fills the screen places its own transform.
    private void Place(Rect parentRect)
    {
        if (DrivingCanvas() is null)
        {
            PlaceUndriven(parentRect);
        }
    }

    /// <summary>
    /// Takes over a move of the transform made since the last placement, then puts the transform where the
    /// anchors and <see cref="AnchoredPosition"/> say.
    /// </summary>
    private void PlaceUndriven(Rect parentRect)
    {
        var reference = AnchorReference(parentRect);
        var local = Transform.LocalPosition;
        var current = new Vector2(local.X, local.Y);
        if (!placed || current != placedPosition)
        {
            anchoredPosition = current - reference;
        }

        var target = reference + anchoredPosition;
        if (target != current)
        {
            Transform.LocalPosition = new Vector3(target, local.Z);
        }

        placedPosition = target;
        placed = true;
    }

    // The camera a world canvas projects through; null when elements sit in screen pixels already.
    private Camera? WorldEye() => Canvas is { RenderMode: CanvasRenderMode.World } canvas ? canvas.Eye : null;

    private Vector2 ToScreen(Vector2 local, Camera? eye)
    {
        var world = Transform.TransformPoint(new Vector3(local, 0f));
        if (eye is not null)
        {
            var screen = eye.WorldToScreenPoint(world);
            return new Vector2(screen.X, screen.Y);
        }

        return new Vector2(world.X, world.Y);
    }
}
