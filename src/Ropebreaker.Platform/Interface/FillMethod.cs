namespace Ropebreaker.Platform;

/// <summary>How an image shows a fill amount below 1.</summary>
public enum FillMethod
{
    /// <summary>A strip growing across; from the left edge unless the origin is the end.</summary>
    Horizontal,

    /// <summary>A strip growing upward from the bottom edge unless the origin is the end.</summary>
    Vertical,

    /// <summary>A sector growing clockwise from the top; counter-clockwise when the origin is the end.</summary>
    Radial,
}
