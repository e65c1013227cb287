using System.Numerics;
using Raylib_cs;

namespace Ropebreaker.Desktop.Rendering;

/// <summary>Opens and closes the 3D part of a frame with the main camera's own view and clip planes.</summary>
internal static class WorldPass
{
    public static void Begin(CameraView view, int width, int height)
    {
        // BeginMode3D sets up the matrix stack and depth test; its projection has fixed clip planes, so ours
        // replace both matrices.
        Raylib.BeginMode3D(new Camera3D(view.Eye, view.Eye + view.Forward, view.Up, view.FieldOfView, CameraProjection.Perspective));
        Rlgl.SetMatrixProjection(ToWindow(view.Projection((float)width / Math.Max(1, height))));
        Rlgl.SetMatrixModelView(ToWindow(view.View));
    }

    public static void End() => Raylib.EndMode3D();

    /// <summary>The window library stores matrices for column vectors, the transpose of System.Numerics' layout.</summary>
    public static Matrix4x4 ToWindow(Matrix4x4 numerics) => Matrix4x4.Transpose(numerics);
}
