namespace Ropebreaker.Platform;

/// <summary>How a <see cref="CanvasScaler"/> picks its canvas's scale factor.</summary>
public enum CanvasScaleMode
{
    /// <summary>A fixed factor, <see cref="CanvasScaler.ConstantScale"/>.</summary>
    ConstantPixelSize,

    /// <summary>A factor that follows the screen size relative to a reference resolution.</summary>
    ScaleWithScreenSize,
}
