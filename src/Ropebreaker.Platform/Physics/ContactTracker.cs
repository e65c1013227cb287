using System.Numerics;
using System.Runtime.InteropServices;
using Jitter2;

namespace Ropebreaker.Platform;

/// <summary>
/// The solid collider pairs that really touch after a step, compared with the step before: new pairs enter,
/// vanished pairs exit. The solver's own begin and end events are not used, as removing or filtering a shape
/// raises none.
/// </summary>
internal sealed class ContactTracker(Dictionary<ulong, Collider> byShape, LayerCollisionMatrix layers)
{
    private static readonly Comparison<PairEvent> ByPair = (a, b) => a.Key.CompareTo(b.Key);

    private static readonly Func<TouchingPair, bool> LostDynamicSide = static pair => !pair.First.IsDynamic && !pair.Second.IsDynamic;

    private readonly PairIndex<TouchingPair> touching = new(static collider => collider.ContactKeys);
    private readonly List<PairEvent> events = [];
    private readonly ContactSampler sampler = new(byShape, layers);
    private readonly Func<TouchingPair, bool> layersApart = pair => !layers.Collides(pair.First.SolverLayer, pair.Second.SolverLayer);
    private int stamp;

    /// <summary>Compares the contacts after a step with the pairs that touched before; <paramref name="onWorkers"/> reads them on the solver's workers.</summary>
    public void Collect(World world, bool onWorkers)
    {
        stamp++;
        var count = sampler.Read(world, onWorkers);
        var current = 0;
        for (var i = 0; i < count; i++)
        {
            ref readonly var sample = ref sampler[i];
            if (sample is not { First: { } first, Second: { } second })
            {
                continue;
            }

            var key = PairKey.Of(first, second);
            ref var pair = ref touching.GetOrAdd(key, first, second, out var known);
            if (!known)
            {
                pair = new TouchingPair(first, second);
            }
            else if (pair.Stamp == stamp)
            {
                continue;
            }

            // Only what changes is written: a known pair keeps its colliders, the normal turned to match them.
            pair.Points = sample.Points;
            pair.Normal = pair.First == first ? sample.Normal : -sample.Normal;
            pair.Stamp = stamp;
            current++;
            if (!known)
            {
                events.Add(new PairEvent(key, pair, Enter: true));
            }
        }

        sampler.Clear(count);

        // Every pair touched again, as in most steps: none ended, and none need be looked at.
        if (current == touching.Count)
        {
            return;
        }

        foreach (var (key, pair) in touching)
        {
            if (pair.Stamp != stamp)
            {
                events.Add(new PairEvent(key, pair, Enter: false));
                touching.Remove(key);
            }
        }
    }

    /// <summary>Raises the collected callbacks; a collider switched off by an earlier one hears no more.</summary>
    public void Dispatch()
    {
        // The solver lists its contacts in an order that depends on its worker threads; callbacks must not.
        CollectionsMarshal.AsSpan(events).Sort(ByPair);
        for (var i = 0; i < events.Count; i++)
        {
            var (_, pair, enter) = events[i];
            if (pair.First.World is null || pair.Second.World is null)
            {
                continue;
            }

            CallbackTargets.Send(pair.First, new ContactMessage(new Contact(pair.Second, pair.Points, -pair.Normal), enter));
            CallbackTargets.Send(pair.Second, new ContactMessage(new Contact(pair.First, pair.Points, pair.Normal), enter));
        }

        events.Clear();
    }

    /// <summary>Forgets a collider's pairs without exit callbacks.</summary>
    public void Drop(Collider collider) => touching.RemoveOf(collider);

    /// <summary>Forgets, without exit callbacks, a collider's pairs that lost their last dynamic side.</summary>
    public void DropWithoutDynamicSide(Collider collider) => touching.RemoveOf(collider, LostDynamicSide);

    /// <summary>Forgets, without exit callbacks, a collider's pairs whose layers no longer touch.</summary>
    public void DropLayersApart(Collider collider) => touching.RemoveOf(collider, layersApart);

    private struct TouchingPair(Collider first, Collider second) : IColliderPair
    {
        public readonly Collider First => first;

        public readonly Collider Second => second;

        public ContactPoints Points { get; set; }

        /// <summary>From <see cref="First"/> towards <see cref="Second"/>.</summary>
        public Vector3 Normal { get; set; }

        public int Stamp { get; set; }
    }

    private readonly record struct PairEvent(long Key, TouchingPair Pair, bool Enter);
}
