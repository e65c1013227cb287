using System.Numerics;
using Ropebreaker.Platform;

namespace Ropebreaker.Desktop.Rendering;

/// <summary>
/// Which shapes are ground: those whose top stays low, like the road, the kerbs and the plaza. Ground shows the
/// shadows of what stands on it and casts none, since a shadow slid down from it would land on itself.
/// </summary>
internal static class GroundShapes
{
    /// <summary>The height in world units that a shape's top must reach to stand and cast a shadow.</summary>
    public const float Height = 0.3f;

    public static bool IsGround(Shape shape, Matrix4x4 world) => Top(shape, world) < Height;

    // The highest point of a unit shape placed by a local-to-world matrix; a plane has no height of its own.
    private static float Top(Shape shape, Matrix4x4 world)
    {
        var reach = MathF.Abs(world.M12) + MathF.Abs(world.M32) + (shape == Shape.Plane ? 0f : MathF.Abs(world.M22));
        return world.M42 + (0.5f * reach);
    }
}
