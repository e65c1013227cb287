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

    /// <summary>
    /// The window-frame matrix of a local-to-world matrix: flip, transform, flip back. Our meshes are symmetric in
    /// z, so mirroring the pose rather than the vertices keeps their winding and normals as they are.
    /// </summary>
    public static Matrix4x4 Model(Matrix4x4 world)
    {
        // Flipping z on both sides negates the third row and the third column; their shared element stays.
        world.M13 = -world.M13;
        world.M23 = -world.M23;
        world.M43 = -world.M43;
        world.M31 = -world.M31;
        world.M32 = -world.M32;
        world.M34 = -world.M34;
        return world;
    }
}
