namespace Ropebreaker.Platform;

/// <summary>How the screen's width and height combine when scaling with the screen size.</summary>
public enum ScreenMatchMode
{
    /// <summary>Blends the width and height ratios by <see cref="CanvasScaler.Match"/> (0 width, 1 height).</summary>
    MatchWidthOrHeight,

    /// <summary>The smaller ratio: the whole reference area stays on screen.</summary>
    Expand,

    /// <summary>The larger ratio: the reference area covers the screen.</summary>
    Shrink,
}
