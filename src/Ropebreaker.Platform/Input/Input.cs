using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>
/// This frame's input. The pointer is the primary mouse button or finger; positions are screen pixels with the
/// origin at the bottom-left.
/// </summary>
public static class Input
{
    public static Vector2 PointerPosition => Engine.Current.Input.PointerPosition;

    /// <summary>The pointer went down this frame.</summary>
    public static bool PointerPressed => Engine.Current.Input.PointerPressed;

    /// <summary>The pointer is down.</summary>
    public static bool PointerHeld => Engine.Current.Input.PointerHeld;

    /// <summary>The pointer went up this frame.</summary>
    public static bool PointerReleased => Engine.Current.Input.PointerReleased;

    /// <summary>Characters typed this frame.</summary>
    public static string TypedText => Engine.Current.Input.TypedText;

    public static bool GetKey(Key key) => Engine.Current.Input.IsKeyHeld(key);

    /// <summary>The key went down this frame.</summary>
    public static bool GetKeyDown(Key key) => Engine.Current.Input.IsKeyPressed(key);

    /// <summary>Treats every button as released for the rest of this frame.</summary>
    public static void ResetState() => Engine.Current.Input.Reset();
}
