using System.Numerics;
using System.Runtime.InteropServices;
using Jitter2;
using Jitter2.Dynamics;

namespace Ropebreaker.Platform;

/// <summary>
/// The solid collider pairs that really touch after a step, compared with the step before: new pairs enter,
/// vanished pairs exit. The solver's own begin and end events are not used, as removing or filtering a shape
/// raises none.
/// </summary>
internal sealed class ContactTracker(Dictionary<ulong, Collider> byShape, LayerCollisionMatrix layers)
{
    // A contact point this far apart still counts as touching; beyond it the point is only predicted.
    private const float TouchTolerance = 0.002f;

    private static readonly Comparison<PairEvent> ByPair = (a, b) => a.Key.CompareTo(b.Key);

    private static readonly Func<TouchingPair, bool> LostDynamicSide = static pair => !pair.First.IsDynamic && !pair.Second.IsDynamic;

    private readonly PairIndex<TouchingPair> touching = new(static collider => collider.ContactKeys);
    private readonly List<PairEvent> events = [];
    private readonly Func<TouchingPair, bool> layersApart = pair => !layers.Collides(pair.First.Shape!.Layer, pair.Second.Shape!.Layer);
    private int stamp;

    public void Collect(World world)
    {
        stamp++;
        foreach (ref var data in world.RawData.Contacts)
        {
            if (!byShape.TryGetValue(data.Key.Key1, out var first) || !byShape.TryGetValue(data.Key.Key2, out var second)
                || first.IsTrigger || second.IsTrigger || !(first.IsDynamic || second.IsDynamic)
                || !layers.Collides(first.Shape!.Layer, second.Shape!.Layer))
            {
                continue;
            }

            if (!Measure(ref data, out var points, out var normal))
            {
                continue;
            }

            // The solver's normal points from its first body to its second.
            if (!data.Body1.Equals(first.Host.Handle))
            {
                (first, second) = (second, first);
            }

            var key = PairKey.Of(first, second);
            ref var pair = ref touching.GetOrAdd(key, first, second, out var known);
            pair = new TouchingPair(first, second, points, normal, stamp);
            if (!known)
            {
                events.Add(new PairEvent(key, pair, Enter: true));
            }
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

    /// <summary>The touching points of a solver contact and their normal; false when none touches.</summary>
    private static bool Measure(ref ContactData data, out ContactPoints points, out Vector3 normal)
    {
        points = default;
        normal = Vector3.Zero;
        Vector3 origin1 = data.Body1.Data.Position;
        Vector3 origin2 = data.Body2.Data.Position;
        for (var k = 0; k < ContactPoints.Capacity; k++)
        {
            if ((data.UsageMask & (1u << k)) == 0)
            {
                continue;
            }

            ref var contact = ref PointOf(ref data, k);
            Vector3 onFirst = origin1 + (Vector3)contact.RelativePosition1;
            Vector3 onSecond = origin2 + (Vector3)contact.RelativePosition2;
            Vector3 direction = contact.Normal;
            if (Vector3.Dot(onFirst - onSecond, direction) >= -TouchTolerance)
            {
                if (points.Count == 0)
                {
                    normal = direction;
                }

                points.Add((onFirst + onSecond) * 0.5f);
            }
        }

        return points.Count > 0;
    }

    private static ref ContactData.Contact PointOf(ref ContactData data, int index)
    {
        switch (index)
        {
            case 0:
                return ref data.Contact0;
            case 1:
                return ref data.Contact1;
            case 2:
                return ref data.Contact2;
            default:
                return ref data.Contact3;
        }
    }

    private readonly record struct TouchingPair(Collider First, Collider Second, ContactPoints Points, Vector3 Normal, int Stamp)
        : IColliderPair;

    private readonly record struct PairEvent(long Key, TouchingPair Pair, bool Enter);
}
