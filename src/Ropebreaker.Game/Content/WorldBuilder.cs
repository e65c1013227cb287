using System.Numerics;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Content;

/// <summary>Builds the solid shapes the world is drawn with.</summary>
internal static class WorldBuilder
{
    /// <summary>A shape of <paramref name="size"/> on its own child object, placed and turned in its parent's frame.</summary>
    public static ShapeRenderer Solid(
        Transform parent, string name, Shape shape, Vector3 position, Vector3 size, Material material, Vector3 eulerAngles = default)
    {
        var child = SceneObject.Create(name, parent);
        child.Transform.LocalPosition = position;
        child.Transform.LocalEulerAngles = eulerAngles;
        var renderer = child.AddComponent<ShapeRenderer>();
        renderer.Shape = shape;
        renderer.Size = size;
        renderer.Material = material;
        return renderer;
    }

    /// <summary>A box collider on <paramref name="target"/> that the rope also wraps around.</summary>
    public static BoxCollider SolidBox(SceneObject target, Vector3 center, Vector3 size, RopeMaterial ropeMaterial)
    {
        var box = target.AddComponent<BoxCollider>();
        box.Center = center;
        box.Size = size;
        target.AddComponent<RopeCollider>().Material = ropeMaterial;
        return box;
    }
}
