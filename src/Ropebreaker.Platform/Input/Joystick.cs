using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>
/// A floating on-screen joystick. Its own <see cref="Platform.UIRect"/> is the area that takes presses; the base
/// appears where a press begins, and the handle follows the pointer up to <see cref="HandleRange"/> times the
/// base's radius. Put it on a canvas; <see cref="PointerEvents"/> drives it.
/// </summary>
/// <remarks>
/// The base and handle are child images with a plain look, made with the joystick; the game may restyle them.
/// Disabled, the joystick is hidden, forgets its press and points nowhere.
/// </remarks>
public sealed class Joystick : Component
{
    private const float BaseSize = 240f;
    private const float HandleSize = 100f;

    private float handleRange = 1f;
    private float deadZone;
    private Vector2 pressPoint;
    private UIRect? area;

    /// <summary>
    /// Where the handle points: components in [-1, 1], length at most 1 (1 at full deflection); (0, 0) while
    /// untouched or at or inside the dead zone.
    /// </summary>
    public Vector2 Direction { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>How far the handle travels, as a multiple of the base's radius; not negative.</summary>
    public float HandleRange
    {
        get => handleRange;
        set => handleRange = float.IsNaN(value) ? 0f : Math.Max(0f, value);
    }

    /// <summary>Deflections up to this length, in [0, 1], read as (0, 0).</summary>
    public float DeadZone
    {
        get => deadZone;
        set => deadZone = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The area that takes presses.</summary>
    public UIRect UIRect => area ??= GetComponent<UIRect>() ?? AddComponent<UIRect>();

    /// <summary>The base, shown from the press to the release; its size sets the radius.</summary>
    public UIImage Background { get; private set; } = null!;

    /// <summary>The handle, a child of the base.</summary>
    public UIImage Handle { get; private set; } = null!;

    internal void Press(Vector2 screenPoint)
    {
        if (!UIRect.ScreenPointToLocalPoint(screenPoint, out pressPoint))
        {
            return;
        }

        IsPressed = true;
        var baseRect = Background.UIRect;
        baseRect.AnchorMin = UIRect.Pivot;
        baseRect.AnchorMax = UIRect.Pivot;
        baseRect.AnchoredPosition = pressPoint;
        Background.SceneObject.SetActive(true);
        Drag(screenPoint);
    }

    internal void Drag(Vector2 screenPoint)
    {
        if (!IsPressed || !UIRect.ScreenPointToLocalPoint(screenPoint, out var point))
        {
            return;
        }

        var radius = Background.UIRect.SizeDelta.X * 0.5f * handleRange;
        var deflection = radius > 0f ? (point - pressPoint) / radius : Vector2.Zero;
        if (deflection.LengthSquared() > 1f)
        {
            deflection = Vector2.Normalize(deflection);
        }

        Handle.UIRect.AnchoredPosition = deflection * radius;
        Direction = deflection.Length() <= deadZone ? Vector2.Zero : deflection;
    }

    internal void Release()
    {
        IsPressed = false;
        Direction = Vector2.Zero;
        Background.SceneObject.SetActive(false);
    }

    protected internal override void OnCreate()
    {
        _ = UIRect;
        Background = MakeCircle("Joystick Base", Transform, BaseSize, new Color(1f, 1f, 1f, 0.25f));
        Handle = MakeCircle("Joystick Handle", Background.Transform, HandleSize, new Color(1f, 1f, 1f, 0.5f));
        Background.SceneObject.SetActive(false);
    }

    protected internal override void OnEnable() => SceneObject.Engine.GetModule<PointerEvents>();

    protected internal override void OnDisable()
    {
        SceneObject.Engine.GetModule<PointerEvents>().Drop(this);
        Release();
    }

    private static UIImage MakeCircle(string name, Transform parent, float size, Color color)
    {
        var image = SceneObject.Create(name, parent).AddComponent<UIImage>();
        image.UIRect.SizeDelta = new Vector2(size);
        image.Shape = ImageShape.Circle;
        image.Color = color;
        image.RaycastTarget = false;
        return image;
    }
}
