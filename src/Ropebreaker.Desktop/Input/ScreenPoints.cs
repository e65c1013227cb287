using System.Numerics;

namespace Ropebreaker.Desktop.Input;

/// <summary>Converts between the window's pixels (top-left origin, y down) and the game's (bottom-left, y up).</summary>
internal static class ScreenPoints
{
    public static Vector2 FromWindow(Vector2 window, int screenHeight) => new(window.X, screenHeight - window.Y);

    public static Vector2 ToWindow(Vector2 screen, int screenHeight) => new(screen.X, screenHeight - screen.Y);
}
