using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>
/// What a pointer handler is told. One instance is reused for every event, so read it inside the handler only.
/// </summary>
public sealed class PointerEventData
{
    internal PointerEventData()
    {
    }

    /// <summary>The pointer now, in pixels from the bottom-left.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Where the current or last press began.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The element that received the press, or null when it landed on no raycast target.</summary>
    public SceneObject? PressedElement { get; internal set; }
}
