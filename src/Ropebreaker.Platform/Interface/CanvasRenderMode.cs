namespace Ropebreaker.Platform;

/// <summary>Where a canvas draws.</summary>
public enum CanvasRenderMode
{
    /// <summary>On top of the screen; canvas units map to pixels through the scale factor.</summary>
    Overlay,

    /// <summary>Like <see cref="Overlay"/>, bound to a camera whose conversions the game may use.</summary>
    Camera,

    /// <summary>In the world; elements are projected through the canvas's camera.</summary>
    World,
}
