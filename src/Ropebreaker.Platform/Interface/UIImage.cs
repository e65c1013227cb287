namespace Ropebreaker.Platform;

/// <summary>A filled shape in its rectangle, optionally filled only in part, that can catch the pointer.</summary>
public sealed class UIImage : UIGraphic
{
    private float fillAmount = 1f;
    private float cornerRadius;

    /// <summary>The share shown, held in [0, 1]; 1 draws the whole shape.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    public FillMethod FillMethod { get; set; }

    public FillOrigin FillOrigin { get; set; }

    public ImageShape Shape { get; set; }

    /// <summary>Corner radius of <see cref="ImageShape.RoundedRectangle"/> in the element's units; not negative.</summary>
    public float CornerRadius
    {
        get => cornerRadius;
        set => cornerRadius = float.IsNaN(value) ? 0f : Math.Max(0f, value);
    }

    /// <summary>Catches the pointer, so elements beneath it get nothing where it lies.</summary>
    public bool RaycastTarget { get; set; } = true;

    public override bool IsVisible => fillAmount > 0f && base.IsVisible;

    /// <summary>
    /// The part of <see cref="UIGraphic.ScreenRect"/> a horizontal or vertical fill covers; the whole rectangle for a
    /// radial fill, whose sector the host cuts by <see cref="FillAmount"/>.
    /// </summary>
    public Rect FilledScreenRect
    {
        get
        {
            var whole = ScreenRect;
            var fromEnd = FillOrigin == FillOrigin.End;
            return FillMethod switch
            {
                FillMethod.Horizontal => whole with
                {
                    X = fromEnd ? whole.X + (whole.Width * (1f - fillAmount)) : whole.X,
                    Width = whole.Width * fillAmount,
                },
                FillMethod.Vertical => whole with
                {
                    Y = fromEnd ? whole.Y + (whole.Height * (1f - fillAmount)) : whole.Y,
                    Height = whole.Height * fillAmount,
                },
                _ => whole,
            };
        }
    }
}
