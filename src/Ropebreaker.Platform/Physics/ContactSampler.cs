using System.Numerics;
using Jitter2;
using Jitter2.Dynamics;
using Parallel = Jitter2.Parallelization.Parallel;
using ThreadPool = Jitter2.Parallelization.ThreadPool;

namespace Ropebreaker.Platform;

/// <summary>
/// Reads the solver's contacts after a step: for each, the two colliders (the first one being the solver's first
/// body) and the points where they really touch. Many contacts are read on the solver's workers, which are still
/// awake at that point; each contact fills its own slot, so the result does not depend on the threads.
/// </summary>
internal sealed class ContactSampler
{
    // A contact point this far apart still counts as touching; beyond it the point is only predicted.
    private const float TouchTolerance = 0.002f;

    // Below this many contacts, handing them to the workers costs more than reading them.
    private const int ParallelCount = 256;

    // Batches per worker, so that a slow batch does not hold the others up.
    private const int BatchesPerThread = 2;

    private readonly Dictionary<ulong, Collider> byShape;
    private readonly LayerCollisionMatrix layers;
    private readonly Action<Parallel.Batch> sampleBatch;
    private Touch[] samples = new Touch[ParallelCount];
    private World? sampling;

    public ContactSampler(Dictionary<ulong, Collider> byShape, LayerCollisionMatrix layers)
    {
        this.byShape = byShape;
        this.layers = layers;
        sampleBatch = SampleBatch;
    }

    /// <summary>Reads every contact of <paramref name="world"/>; returns how many slots <see cref="this[int]"/> has.</summary>
    public int Read(World world, bool onWorkers)
    {
        var count = world.RawData.Contacts.Length;
        if (samples.Length < count)
        {
            samples = new Touch[Math.Max(count, samples.Length * 2)];
        }

        if (onWorkers && count >= ParallelCount)
        {
            sampling = world;
            Parallel.ForBatch(0, count, ThreadPool.Instance.ThreadCount * BatchesPerThread, sampleBatch);
            sampling = null;
        }
        else
        {
            SampleRange(world, 0, count);
        }

        return count;
    }

    /// <summary>The sample of contact <paramref name="index"/>; its first collider is null where nothing touches.</summary>
    public ref readonly Touch this[int index] => ref samples[index];

    /// <summary>Lets go of the colliders of the last sampling, so that it keeps none of them alive.</summary>
    public void Clear(int count) => Array.Clear(samples, 0, count);

    private void SampleBatch(Parallel.Batch batch) => SampleRange(sampling!, batch.Start, batch.End);

    private void SampleRange(World world, int start, int end)
    {
        var contacts = world.RawData.Contacts;
        for (var i = start; i < end; i++)
        {
            samples[i] = TouchOf(ref contacts[i]);
        }
    }

    private Touch TouchOf(ref ContactData data)
    {
        if (!byShape.TryGetValue(data.Key.Key1, out var first) || !byShape.TryGetValue(data.Key.Key2, out var second)
            || first.IsTrigger || second.IsTrigger || !(first.IsDynamic || second.IsDynamic)
            || !layers.Collides(first.SolverLayer, second.SolverLayer)
            || !Measure(ref data, out var points, out var normal))
        {
            return default;
        }

        // The solver's normal points from its first body to its second.
        return data.Body1.Equals(first.Host.Handle)
            ? new Touch(first, second, points, normal)
            : new Touch(second, first, points, normal);
    }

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

    /// <summary>Two touching colliders, the first on the solver's first body, with the points and the normal from first to second.</summary>
    public readonly record struct Touch(Collider? First, Collider? Second, ContactPoints Points, Vector3 Normal);
}
