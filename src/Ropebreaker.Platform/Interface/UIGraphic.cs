namespace Ropebreaker.Platform;

/// <summary>Something an interface element draws in its <see cref="Platform.UIRect"/>: an image or a text.</summary>
public abstract class UIGraphic : Component
{
    private UIRect? rect;

    /// <summary>The tint. Arithmetic on it is unclamped; it is drawn with each channel clamped to [0, 1].</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The rectangle the graphic fills; added with the graphic when its object has none.</summary>
    public UIRect UIRect => rect ??= GetComponent<UIRect>() ?? AddComponent<UIRect>();

    /// <summary>Where the graphic draws, in pixels from the bottom-left.</summary>
    public Rect ScreenRect => UIRect.ScreenRect;

    /// <summary>Enabled on an active object, not fully transparent and covering some of the screen.</summary>
    public virtual bool IsVisible => IsActiveAndEnabled && Color.Clamped().A > 0f && ScreenRect.HasArea;

    protected internal override void OnCreate() => _ = UIRect;
}
