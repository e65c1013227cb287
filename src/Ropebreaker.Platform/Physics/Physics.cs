using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>Scene queries and settings of the running engine's physics. Main thread only.</summary>
public static class Physics
{
    /// <summary>
    /// The current engine's gravity in units per second squared: it pulls bodies that use gravity, free rope
    /// particles, and particles by their emitter's gravity scale. Each engine starts at 9.81 downward.
    /// </summary>
    public static Vector3 Gravity
    {
        get => Engine.Current.Gravity;
        set => Engine.Current.Gravity = value;
    }

    /// <summary>
    /// Sets whether colliders on the two layers touch, for solid contacts and triggers alike, in the running
    /// engine; every pair touches until told otherwise. Pairs that stop touching end without exit callbacks.
    /// Raycasts go by their own mask and ignore this.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">A layer is outside 0 to 31.</exception>
    public static void SetLayerCollision(int layerA, int layerB, bool collide) =>
        Engine.Current.GetModule<PhysicsWorld>().SetLayerCollision(layerA, layerB, collide);

    /// <summary>Whether colliders on the two layers touch in the running engine.</summary>
    /// <exception cref="ArgumentOutOfRangeException">A layer is outside 0 to 31.</exception>
    public static bool GetLayerCollision(int layerA, int layerB) =>
        Engine.Current.GetModule<PhysicsWorld>().GetLayerCollision(layerA, layerB);

    /// <summary>
    /// The nearest solid collider on a layer in <paramref name="mask"/> that the ray meets within
    /// <paramref name="maxDistance"/> (which may be <see cref="float.PositiveInfinity"/>); triggers are skipped.
    /// Sees the colliders as they stood after the last fixed step.
    /// </summary>
    public static bool Raycast(Ray ray, float maxDistance, LayerMask mask, out RaycastHit hit)
    {
        var world = Engine.Current.FindModule<PhysicsWorld>();
        if (world is null)
        {
            hit = default;
            return false;
        }

        return world.Raycast(ray, maxDistance, mask, out hit);
    }

    /// <summary>
    /// Fills <paramref name="results"/> (cleared first) with every collider, triggers included, whose shape
    /// overlaps the world box, as they stood after the last fixed step; returns how many. Allocates nothing
    /// once the list has grown.
    /// </summary>
    public static int OverlapBounds(Bounds box, List<Collider> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        var world = Engine.Current.FindModule<PhysicsWorld>();
        if (world is null)
        {
            results.Clear();
            return 0;
        }

        return world.OverlapBounds(box, results);
    }

    /// <summary>
    /// Like <see cref="OverlapBounds"/> but from the broad phase alone: every collider it would find and possibly
    /// some near it, cheaply, for callers that test the shapes themselves.
    /// </summary>
    internal static int OverlapBoundsCandidates(Bounds box, List<Collider> results)
    {
        var world = Engine.Current.FindModule<PhysicsWorld>();
        if (world is null)
        {
            results.Clear();
            return 0;
        }

        return world.OverlapBoundsCandidates(box, results);
    }
}
