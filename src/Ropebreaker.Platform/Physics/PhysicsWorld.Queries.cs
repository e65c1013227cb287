/*
 * Answers ray and box queries from the solver's dynamic tree, reading colliders where their solver
 * bodies stand. A ray passes its mask to the filter through a field, while a box query gives the
 * tree a struct sink that appends to the caller's list. Both box queries gather the same
 * broad-phase candidates, and only one of them then tests the exact shapes.
 */
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Ropebreaker.Platform;

public sealed partial class PhysicsWorld
{
    private readonly DynamicTree.RayCastFilterPre rayFilter;
    /// <summary>
    /// Set before each cast because the filter receives only a proxy; casts that overlapped in time
    /// would read each other's mask.
    /// </summary>
    private LayerMask rayMask;

    internal bool Raycast(Ray ray, float maxDistance, LayerMask mask, out RaycastHit hit)
    {
        hit = default;
        // Written as a negation so that NaN is turned away along with zero and negative distances.
        if (!(maxDistance > 0f))
        {
            return false;
        }

        rayMask = mask;
        JVector origin = ray.Origin;
        JVector direction = ray.Direction;
        IDynamicTreeProxy? proxy;
        JVector normal;
        float lambda;
        var found = float.IsPositiveInfinity(maxDistance)
            ? world.DynamicTree.RayCast(origin, direction, rayFilter, null, out proxy, out normal, out lambda)
            : world.DynamicTree.RayCast(origin, direction, maxDistance, rayFilter, null, out proxy, out normal, out lambda);
        if (!found || proxy is not ColliderShape shape)
        {
            return false;
        }

        hit = new RaycastHit(ray.GetPoint(lambda), normal, lambda, shape.Owner);
        return true;
    }

    internal int OverlapBounds(Bounds box, List<Collider> results)
    {
        results.Clear();
        var sink = new OverlapSink(results, box);
        var query = new JBoundingBox(box.Min, box.Max);
        world.DynamicTree.Query(ref sink, query);
        return results.Count;
    }

    /// <summary>
    /// The colliders, triggers included, whose broad-phase boxes overlap the world box: every collider that
    /// <see cref="OverlapBounds"/> finds and possibly some near it, for callers that test the shapes themselves.
    /// </summary>
    internal int OverlapBoundsCandidates(Bounds box, List<Collider> results)
    {
        results.Clear();
        var sink = new CandidateSink(results);
        var query = new JBoundingBox(box.Min, box.Max);
        world.DynamicTree.Query(ref sink, query);
        return results.Count;
    }

    /// <summary>
    /// Filtering during the cast, not on its result, keeps a trigger or masked-out collider in
    /// front from hiding a solid one behind it. The layer is read live from the scene object, so a
    /// change counts before the next push updates SolverLayer.
    /// </summary>
    private bool AcceptsRay(IDynamicTreeProxy proxy) =>
        proxy is ColliderShape { Owner: { IsTrigger: false } owner } && rayMask.Contains(owner.SceneObject.Layer);

    /// <summary>Keeps the tree's box candidates whose shapes really overlap the query box.</summary>
    private readonly struct OverlapSink(List<Collider> results, Bounds box) : ISink<IDynamicTreeProxy>
    {
        private readonly BoxSupport support = new(box.Extents);
        private readonly JVector center = box.Center;

        public void Add(in IDynamicTreeProxy item)
        {
            if (item is not ColliderShape shape)
            {
                return;
            }

            // The shape already holds its offset from the host, so the host's pose places it; the
            // query box is axis-aligned, hence the identity turn.
            var host = shape.Owner.Host;
            if (NarrowPhase.Overlap(support, shape, JQuaternion.Identity, host.Orientation, center, host.Position))
            {
                results.Add(shape.Owner);
            }
        }
    }

    /// <summary>Keeps every collider the tree offers, with no exact test.</summary>
    private readonly struct CandidateSink(List<Collider> results) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            if (item is ColliderShape shape)
            {
                results.Add(shape.Owner);
            }
        }
    }
}
