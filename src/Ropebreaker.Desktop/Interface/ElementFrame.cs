using System.Numerics;
using Raylib_cs;
using Ropebreaker.Desktop.Input;
using Ropebreaker.Platform;

namespace Ropebreaker.Desktop.Interface;

/// <summary>
/// Where an interface element draws in the window: its local units with y turned downward, as the window's 2D
/// drawing expects, placed by its transform's translation, rotation and scale. Elements of a world canvas get the
/// frame of their projection through the canvas's camera at their origin.
/// </summary>
/// <param name="Origin">The element's origin in window pixels (top-left origin).</param>
/// <param name="Right">One local unit along x, in window pixels.</param>
/// <param name="Down">One local unit along -y, in window pixels.</param>
internal readonly record struct ElementFrame(Vector2 Origin, Vector2 Right, Vector2 Down)
{
    /// <summary>The frame of <paramref name="transform"/>, or false when a world element lies behind its camera.</summary>
    public static bool TryOf(Platform.Transform transform, Camera? worldCamera, int screenHeight, out ElementFrame frame)
    {
        frame = default;
        var origin = transform.TransformPoint(Vector3.Zero);
        var x = transform.TransformPoint(Vector3.UnitX);
        var y = transform.TransformPoint(Vector3.UnitY);
        if (worldCamera is not null)
        {
            var projected = worldCamera.WorldToScreenPoint(origin);
            if (projected.Z <= worldCamera.NearClip)
            {
                return false;
            }

            origin = projected;
            x = worldCamera.WorldToScreenPoint(x);
            y = worldCamera.WorldToScreenPoint(y);
        }

        var windowOrigin = ScreenPoints.ToWindow(new Vector2(origin.X, origin.Y), screenHeight);
        frame = new ElementFrame(windowOrigin, new Vector2(x.X - origin.X, origin.Y - x.Y), new Vector2(origin.X - y.X, y.Y - origin.Y));
        return true;
    }

    /// <summary>A local point (y down) in window pixels.</summary>
    public Vector2 ToWindow(Vector2 local) => Origin + (local.X * Right) + (local.Y * Down);

    /// <summary>Window pixels covered by a local rectangle (y down), as a whole-pixel box.</summary>
    public (int X, int Y, int Width, int Height) WindowBox(Rectangle local)
    {
        var a = ToWindow(new Vector2(local.X, local.Y));
        var b = ToWindow(new Vector2(local.X + local.Width, local.Y));
        var c = ToWindow(new Vector2(local.X, local.Y + local.Height));
        var d = ToWindow(new Vector2(local.X + local.Width, local.Y + local.Height));
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        var x = (int)MathF.Floor(min.X);
        var y = (int)MathF.Floor(min.Y);
        return (x, y, (int)MathF.Ceiling(max.X) - x, (int)MathF.Ceiling(max.Y) - y);
    }

    /// <summary>Makes later 2D drawing use this frame until <see cref="End"/>; shear is dropped.</summary>
    public void Begin()
    {
        Rlgl.PushMatrix();
        Rlgl.Translatef(Origin.X, Origin.Y, 0f);
        Rlgl.Rotatef(float.RadiansToDegrees(MathF.Atan2(Right.Y, Right.X)), 0f, 0f, 1f);
        Rlgl.Scalef(Right.Length(), Down.Length(), 1f);
    }

    public static void End() => Rlgl.PopMatrix();
}
