using System.Numerics;

namespace Ropebreaker.Desktop.Rendering;

/// <summary>
/// The game's world is left-handed (x right, y up, z forward); the window's frame is right-handed. Flipping z
/// carries one into the other so that what lies to the right of the camera is drawn on the right.
/// Matrices here use System.Numerics' row-vector convention.
/// </summary>
internal static class WorldMirror
{
    public static Vector3 Point(Vector3 world) => new(world.X, world.Y, -world.Z);

    /// <summary>The same turn seen in the mirror: about the mirrored axis, the other way round.</summary>
    public static Quaternion Rotation(Quaternion world) => new(-world.X, -world.Y, world.Z, world.W);

    /// <summary>
    /// Object-to-window matrix of a pose. Our meshes are symmetric in z, so mirroring the pose rather than the
    /// vertices keeps their winding and normals as they are.
    /// </summary>
    public static Matrix4x4 Model(Vector3 position, Quaternion rotation, Vector3 scale) =>
        Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateFromQuaternion(Rotation(rotation))
        * Matrix4x4.CreateTranslation(Point(position));
}
