using System.Numerics;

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
            ? scaler.ComputeScaleFactor(Engine.ScreenWidth, Engine.ScreenHeight)
            : scaleFactor;
        set => scaleFactor = float.IsNaN(value) ? MinScaleFactor : Math.Clamp(value, MinScaleFactor, float.MaxValue);
    }

    /// <summary>The camera of a camera or world canvas; a world canvas without one projects through its engine's main camera.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>Canvases with higher orders draw on top and take the pointer first; ties go by hierarchy order.</summary>
    public int SortOrder { get; set; }

    /// <summary>No canvas among the ancestors.</summary>
    public bool IsRoot => Transform.Parent?.SceneObject.GetComponentInParent<Canvas>() is null;

    internal List<(Joystick Joystick, int Layer)> Joysticks => joysticks;

    /// <summary>True for a root canvas that fills the screen (overlay or camera mode).</summary>
    internal bool FillsScreen => RenderMode != CanvasRenderMode.World && IsRoot;

    /// <summary>The camera a world canvas projects through.</summary>
    internal Camera? Eye => WorldCamera ?? Engine.GetModule<CameraRegistry>().Main;

    /// <summary>The screen in canvas units, centred on the canvas's pivot.</summary>
    internal Rect ScreenArea
    {
        get
        {
            var size = new Vector2(Engine.ScreenWidth, Engine.ScreenHeight) / ScaleFactor;
            return new Rect(-size.X * 0.5f, -size.Y * 0.5f, size.X, size.Y);
        }
    }

    private Engine Engine => SceneObject.Engine;

    /// <summary>Appends the current engine's enabled root canvases in drawing order: by sort order, then hierarchy order.</summary>
    public static void CollectDrawOrder(List<Canvas> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        Engine.Current.FindModule<CanvasRegistry>()?.CollectDrawOrder(results);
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
        Engine.GetModule<CanvasRegistry>().Add(this);
        Engine.GetModule<PointerEvents>();
        if (FillsScreen)
        {
            PlaceOnScreen();
        }
    }

    protected internal override void OnDisable() => Engine.GetModule<CanvasRegistry>().Remove(this);

    private void PlaceOnScreen()
    {
        var scale = ScaleFactor;
        var centre = new Vector3(Engine.ScreenWidth * 0.5f, Engine.ScreenHeight * 0.5f, 0f);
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
