using System.Numerics;
using System.Runtime.InteropServices;

namespace Ropebreaker.Platform;

/// <summary>
/// The root of an interface: the images and texts in its subtree draw with it, in hierarchy order (later on top),
/// and canvases stack by <see cref="SortOrder"/>. Render mode, scale factor, camera and sort order matter on a root
/// canvas; a canvas inside another draws as part of that one.
/// </summary>
/// <remarks>
/// A root canvas in <see cref="CanvasRenderMode.Overlay"/> or <see cref="CanvasRenderMode.Camera"/> mode places its own
/// transform at the screen centre with the scale factor as its scale, so the world position of any element below it
/// is its position in screen pixels. Its rectangle is the screen in canvas units.
/// </remarks>
public sealed class Canvas : Component
{
    private const float MinScaleFactor = 1e-4f;

    private static readonly List<Canvas> live = [];
    private static readonly Comparison<Canvas> drawOrder = CompareDrawOrder;

    private readonly List<UIGraphic> graphics = [];
    private readonly List<(Joystick Joystick, int Layer)> joysticks = [];
    private float scaleFactor = 1f;

    public CanvasRenderMode RenderMode { get; set; }

    /// <summary>
    /// Pixels per canvas unit in the screen modes. An enabled <see cref="CanvasScaler"/> on the same object decides
    /// it; otherwise the value set here holds. Held above zero.
    /// </summary>
    public float ScaleFactor
    {
        get => GetComponent<CanvasScaler>() is { IsActiveAndEnabled: true } scaler
            ? scaler.ComputeScaleFactor(Screen.Width, Screen.Height)
            : scaleFactor;
        set => scaleFactor = float.IsNaN(value) ? MinScaleFactor : Math.Clamp(value, MinScaleFactor, float.MaxValue);
    }

    /// <summary>The camera of a camera or world canvas; a world canvas without one projects through <see cref="Camera.Main"/>.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>Canvases with higher orders draw on top and take the pointer first; ties go by hierarchy order.</summary>
    public int SortOrder { get; set; }

    /// <summary>No canvas among the ancestors.</summary>
    public bool IsRoot => Transform.Parent?.SceneObject.GetComponentInParent<Canvas>() is null;

    internal List<(Joystick Joystick, int Layer)> Joysticks => joysticks;

    /// <summary>True for a root canvas that fills the screen (overlay or camera mode).</summary>
    internal bool FillsScreen => RenderMode != CanvasRenderMode.World && IsRoot;

    /// <summary>The camera a world canvas projects through.</summary>
    internal Camera? Eye => WorldCamera ?? Camera.Main;

    /// <summary>The screen in canvas units, centred on the canvas's pivot.</summary>
    internal Rect ScreenArea
    {
        get
        {
            var size = new Vector2(Screen.Width, Screen.Height) / ScaleFactor;
            return new Rect(-size.X * 0.5f, -size.Y * 0.5f, size.X, size.Y);
        }
    }

    /// <summary>Appends the enabled root canvases in drawing order: by sort order, then hierarchy order.</summary>
    public static void CollectDrawOrder(List<Canvas> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        var first = results.Count;
        foreach (var canvas in live)
        {
            if (canvas.IsRoot)
            {
                results.Add(canvas);
            }
        }

        // Sorting a span with a kept delegate allocates nothing; a list range sort wraps its comparer anew each call.
        CollectionsMarshal.AsSpan(results)[first..].Sort(drawOrder);
    }

    /// <summary>
    /// Places every element of the subtree for the current screen and lists the enabled images and texts in
    /// hierarchy order, bottom first. The host calls it before drawing; pointer routing calls it before hit tests.
    /// </summary>
    public IReadOnlyList<UIGraphic> ComputeLayout()
    {
        graphics.Clear();
        joysticks.Clear();
        if (FillsScreen)
        {
            PlaceOnScreen();
        }

        Arrange(SceneObject, default);
        return graphics;
    }

    protected internal override void OnCreate()
    {
        if (GetComponent<UIRect>() is null)
        {
            AddComponent<UIRect>();
        }
    }

    protected internal override void OnEnable()
    {
        live.Add(this);
        SceneObject.Engine.GetModule<PointerEvents>();
        if (FillsScreen)
        {
            PlaceOnScreen();
        }
    }

    protected internal override void OnDisable() => live.Remove(this);

    private static int CompareDrawOrder(Canvas a, Canvas b)
    {
        var bySort = a.SortOrder.CompareTo(b.SortOrder);
        return bySort != 0 ? bySort : HierarchyOrder.Compare(a.Transform, b.Transform);
    }

    private void PlaceOnScreen()
    {
        var scale = ScaleFactor;
        var centre = new Vector3(Screen.Width * 0.5f, Screen.Height * 0.5f, 0f);
        if (Transform.Position != centre)
        {
            Transform.Position = centre;
        }

        if (Transform.Rotation != Quaternion.Identity)
        {
            Transform.Rotation = Quaternion.Identity;
        }

        var parentScale = Transform.Parent?.LossyScale ?? Vector3.One;
        var localScale = new Vector3(Divide(scale, parentScale.X), Divide(scale, parentScale.Y), Divide(scale, parentScale.Z));
        if (Transform.LocalScale != localScale)
        {
            Transform.LocalScale = localScale;
        }
    }

    private static float Divide(float scale, float parentScale) => parentScale == 0f ? scale : scale / parentScale;

    private void Arrange(SceneObject target, Rect parentRect)
    {
        var rect = target.GetComponent<UIRect>();
        var own = rect?.Arrange(parentRect) ?? default;
        var components = target.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case UIGraphic { IsActiveAndEnabled: true } graphic:
                    graphics.Add(graphic);
                    break;
                case Joystick { IsActiveAndEnabled: true } joystick:
                    joysticks.Add((joystick, graphics.Count));
                    break;
            }
        }

        var children = target.Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].SceneObject.ActiveInHierarchy)
            {
                Arrange(children[i].SceneObject, own);
            }
        }
    }
}
