/*
 * Of mirrors the camera's position and axes into the window's frame and makes the clip distances
 * usable; View and Projection then derive their matrices from those stored values alone.
 */
using System.Numerics;
using Ropebreaker.Platform;

namespace Ropebreaker.Desktop.Rendering;

/// <summary>
/// The main camera seen in the window's mirrored frame: view and OpenGL projection matrices (System.Numerics'
/// row-vector convention, clip space z in [-1, 1]).
/// </summary>
internal readonly record struct CameraView(Vector3 Eye, Vector3 Forward, Vector3 Up, float FieldOfView, float Near, float Far)
{
    public static CameraView Of(Camera camera)
    {
        var transform = camera.Transform;
        return Of(transform.Position, transform.Rotation, camera.FieldOfView, camera.NearClip, camera.FarClip);
    }

    public static CameraView Of(Vector3 position, Quaternion rotation, float fieldOfView, float near, float far)
    {
        // Near must stay above zero and far beyond it, or Projection would divide by zero: near 0
        // and far 0 become 0.0001 and 0.0001001.
        var safeNear = MathF.Max(near, 1e-4f);
        return new CameraView(
            WorldMirror.Point(position),
            WorldMirror.Point(Vector3.Transform(Vector3.UnitZ, rotation)),
            WorldMirror.Point(Vector3.Transform(Vector3.UnitY, rotation)),
            fieldOfView,
            safeNear,
            MathF.Max(far, safeNear * 1.001f));
    }

    public Matrix4x4 View => Matrix4x4.CreateLookAt(Eye, Eye + Forward, Up);

    public Matrix4x4 Projection(float aspect)
    {
        var focal = 1f / MathF.Tan(float.DegreesToRadians(FieldOfView) * 0.5f);
        var depth = Near - Far;
        // With near 1 and far 3 the depth terms are -2 and -3: a point at z -1 gives -1 / 1 = -1,
        // and one at z -3 gives 3 / 3 = 1.
        return new Matrix4x4(
            focal / aspect, 0f, 0f, 0f,
            0f, focal, 0f, 0f,
            0f, 0f, (Far + Near) / depth, -1f,
            0f, 0f, 2f * Far * Near / depth, 0f);
    }
}
