using Jitter2.Collision;

namespace Ropebreaker.Platform;

/// <summary>
/// Trigger overlaps, tested each step with the broad-phase tree and an exact convex overlap, and compared with
/// the step before. A pair needs a body, kinematic or not, on one side, and layers that touch.
/// </summary>
internal sealed class TriggerTracker(DynamicTree tree, LayerCollisionMatrix layers)
{
    private static readonly Func<OverlapPair, bool> LostBothBodies = static pair => pair.Trigger.Owner is null && pair.Other.Owner is null;

    private readonly PairIndex<OverlapPair> overlapping = new(static collider => collider.TriggerKeys);
    private readonly List<(OverlapPair Pair, bool Enter)> events = [];
    private readonly List<IDynamicTreeProxy> candidates = [];
    private readonly Func<OverlapPair, bool> layersApart = pair => !layers.Collides(pair.Trigger.SolverLayer, pair.Other.SolverLayer);
    private int stamp;

    public void Collect(IReadOnlyList<Collider> colliders)
    {
        stamp++;
        for (var i = 0; i < colliders.Count; i++)
        {
            if (colliders[i].IsTrigger)
            {
                CollectAround(colliders[i]);
            }
        }

        foreach (var (key, pair) in overlapping)
        {
            if (pair.Stamp != stamp)
            {
                events.Add((pair, false));
                overlapping.Remove(key);
            }
        }
    }

    /// <summary>Raises the collected callbacks on both sides; a collider switched off by an earlier one hears no more.</summary>
    public void Dispatch()
    {
        for (var i = 0; i < events.Count; i++)
        {
            var (pair, enter) = events[i];
            if (pair.Trigger.World is null || pair.Other.World is null)
            {
                continue;
            }

            CallbackTargets.Send(pair.Trigger, new TriggerMessage(pair.Other, enter));
            CallbackTargets.Send(pair.Other, new TriggerMessage(pair.Trigger, enter));
        }

        events.Clear();
    }

    /// <summary>Forgets a collider's overlaps without exit callbacks.</summary>
    public void Drop(Collider collider) => overlapping.RemoveOf(collider);

    /// <summary>Forgets, without exit callbacks, a collider's overlaps that no longer have a body on either side.</summary>
    public void DropWithoutBody(Collider collider) => overlapping.RemoveOf(collider, LostBothBodies);

    /// <summary>Forgets, without exit callbacks, a collider's overlaps whose layers no longer touch.</summary>
    public void DropLayersApart(Collider collider) => overlapping.RemoveOf(collider, layersApart);

    private void CollectAround(Collider trigger)
    {
        var shape = trigger.Shape!;
        var host = trigger.Host;
        candidates.Clear();
        tree.Query(candidates, shape.WorldBoundingBox);
        foreach (var candidate in candidates)
        {
            if (candidate is not ColliderShape { Owner: var other } otherShape || other == trigger || other.Host == host
                || (trigger.Owner is null && other.Owner is null) || !layers.Collides(trigger.SolverLayer, other.SolverLayer))
            {
                continue;
            }

            var otherHost = other.Host;
            if (!NarrowPhase.Overlap(shape, otherShape, host.Orientation, otherHost.Orientation, host.Position, otherHost.Position))
            {
                continue;
            }

            ref var pair = ref overlapping.GetOrAdd(PairKey.Of(trigger, other), trigger, other, out var known);
            if (!known)
            {
                pair = new OverlapPair(trigger, other, stamp);
                events.Add((pair, true));
            }
            else
            {
                pair = pair with { Stamp = stamp };
            }
        }
    }

    private readonly record struct OverlapPair(Collider Trigger, Collider Other, int Stamp) : IColliderPair
    {
        public Collider First => Trigger;

        public Collider Second => Other;
    }
}
