using System.Numerics;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Effects;

/// <summary>Converts world points into points on a canvas.</summary>
public sealed class UIWorldPositioner : Component
{
    /// <summary>
    /// The world point on the plane of <paramref name="parentCanvas"/> that covers <paramref name="worldPos"/> as
    /// <paramref name="cam"/> sees it; the canvas's own camera converts the screen point into the canvas.
    /// </summary>
    public static Vector3 WorldToUISpace(Canvas parentCanvas, Vector3 worldPos, Camera cam)
    {
        var screen = cam.WorldToScreenPoint(worldPos);
        parentCanvas.GetComponent<UIRect>()!.ScreenPointToLocalPoint(new Vector2(screen.X, screen.Y), out var local, parentCanvas.WorldCamera);
        return parentCanvas.Transform.TransformPoint(new Vector3(local, 0f));
    }
}
