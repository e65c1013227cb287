namespace Ropebreaker.Platform;

/// <summary>The built-in shapes an image draws in its rectangle.</summary>
public enum ImageShape
{
    Rectangle,

    /// <summary>A rectangle with corners rounded by <see cref="UIImage.CornerRadius"/>.</summary>
    RoundedRectangle,

    /// <summary>The ellipse inscribed in the rectangle.</summary>
    Circle,
}
