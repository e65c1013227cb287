using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>
/// A rope's collisions for one step: the colliders near each particle, found once per step through the physics
/// broad phase in chunks of particles, then solved as contact planes in every substep, and the contacts left at
/// the end of the step. Its arrays grow to what the ropes it served needed and are kept for the next rope.
/// </summary>
internal sealed class RopeCollisions
{
    private const int ChunkSize = 16;

    // Extra reach of the broad phase beyond the motion a particle is expected to make in the step.
    private const float Skin = 0.05f;

    // A particle this close to a surface at the start of a substep counts as touching it, for stickiness.
    private const float TouchSlop = 1e-3f;

    private readonly List<Collider> overlaps = [];
    private int[] candidateStart = [];
    private int[] candidateCount = [];
    private RopeShape[] shapes = new RopeShape[16];
    private int shapeCount;
    private int[] chunkShapes = new int[16];
    private int[] candidates = [];
    private RopeContact[] contacts = [];
    private int contactCount;

    public ReadOnlySpan<RopeContact> Contacts => contacts.AsSpan(0, contactCount);

    /// <summary>Makes room for a rope of <paramref name="particles"/> at most, so its steps allocate nothing.</summary>
    public void Reserve(int particles)
    {
        if (candidateStart.Length < particles)
        {
            candidateStart = new int[particles];
            candidateCount = new int[particles];
        }

        // Room for one collider per particle: a rope lying its whole length on a surface grows nothing.
        Grow(ref candidates, particles);
        Grow(ref contacts, particles);
    }

    /// <summary>
    /// Finds the candidate colliders of particles <paramref name="first"/> to <paramref name="last"/> for a step
    /// of <paramref name="deltaSeconds"/>. The chain carries every particle as far as the fastest one moves (or
    /// <paramref name="endTravel"/>, a pinned end's move), so each particle looks that far around itself.
    /// <paramref name="stamp"/> is new in every rope step of the engine, so a collider taken by one rope's step
    /// is not mistaken for another's.
    /// </summary>
    public void Prepare(Rope rope, int first, int last, float deltaSeconds, float endTravel, float reach, int stamp)
    {
        Reserve(rope.Particles.Capacity);
        shapeCount = 0;
        contactCount = 0;
        var total = 0;
        ReadOnlySpan<Vector3> positions = rope.Particles.LivePositions;
        var fastest = 0f;
        foreach (var velocity in rope.Particles.LiveVelocities)
        {
            fastest = MathF.Max(fastest, velocity.LengthSquared());
        }

        var around = (MathF.Max(MathF.Sqrt(fastest) * deltaSeconds, endTravel)) + rope.Radius + Skin;
        for (var chunk = first; chunk <= last; chunk += ChunkSize)
        {
            var end = Math.Min(last, chunk + ChunkSize - 1);
            var box = Bounds.FromMinMax(positions[chunk], positions[chunk]);
            for (var i = chunk + 1; i <= end; i++)
            {
                box = box.Encapsulate(positions[i]);
            }

            var found = Gather(box.Expand(around + reach), rope.CollisionMask, stamp);
            for (var i = chunk; i <= end; i++)
            {
                var particle = new Bounds(positions[i], new Vector3(around * 2f));
                candidateStart[i] = total;
                for (var k = 0; k < found; k++)
                {
                    if (shapes[chunkShapes[k]].Bounds.Intersects(particle))
                    {
                        Append(ref candidates, total++, chunkShapes[k]);
                    }
                }

                candidateCount[i] = total - candidateStart[i];
            }
        }
    }

    /// <summary>
    /// Pushes particles out of the contact planes seen from where they began the substep. Friction takes back the
    /// sliding the particle's own velocity caused this substep (the chain may still drag it along); stickiness
    /// holds back a departure. Each particle's surface normal is left for the next chain solve.
    /// </summary>
    public void Resolve(
        Span<Vector3> positions,
        ReadOnlySpan<Vector3> previous,
        ReadOnlySpan<Vector3> velocities,
        Span<Vector3> surfaceNormals,
        int first,
        int last,
        float radius,
        float substep)
    {
        for (var i = first; i <= last; i++)
        {
            surfaceNormals[i] = Vector3.Zero;
            var deepest = 0f;
            var end = candidateStart[i] + candidateCount[i];
            for (var c = candidateStart[i]; c < end; c++)
            {
                ref readonly var shape = ref shapes[candidates[c]];
                var reach = radius + shape.Thickness;
                var before = shape.Surface(previous[i], out var surface, out var normal);
                var separation = Vector3.Dot(positions[i] - surface, normal);
                if (separation < reach)
                {
                    var depth = reach - separation;
                    positions[i] += normal * depth;
                    positions[i] -= Friction(velocities[i] * substep, normal, depth * shape.Friction);
                    if (depth >= deepest)
                    {
                        deepest = depth;
                        surfaceNormals[i] = normal;
                    }
                }
                else if (shape.Stickiness > 0f && before <= reach + TouchSlop)
                {
                    positions[i] -= normal * (MathF.Min(separation - reach, radius) * shape.Stickiness);
                }
            }
        }
    }

    /// <summary>Records every particle within one rope radius of a candidate collider.</summary>
    public void Collect(ReadOnlySpan<Vector3> positions, int first, int last, float radius)
    {
        for (var i = first; i <= last; i++)
        {
            var end = candidateStart[i] + candidateCount[i];
            for (var c = candidateStart[i]; c < end; c++)
            {
                ref readonly var shape = ref shapes[candidates[c]];
                var distance = shape.Surface(positions[i], out _, out var normal) - radius - shape.Thickness;
                if (distance < radius)
                {
                    Append(ref contacts, contactCount++, new RopeContact(i, distance, normal, shape.Owner));
                }
            }
        }
    }

    /// <summary>The sideways part of a substep's motion that friction takes back, at most <paramref name="limit"/> long.</summary>
    private static Vector3 Friction(Vector3 motion, Vector3 normal, float limit)
    {
        var sideways = motion - (normal * Vector3.Dot(motion, normal));
        var length = sideways.Length();
        return length <= limit ? sideways : sideways * (limit / length);
    }

    private static void Grow<T>(ref T[] items, int length)
    {
        if (items.Length < length)
        {
            Array.Resize(ref items, length);
        }
    }

    private static void Append<T>(ref T[] items, int index, T item)
    {
        if (index == items.Length)
        {
            Array.Resize(ref items, items.Length * 2);
        }

        items[index] = item;
    }

    /// <summary>Takes the rope colliders the broad phase finds in <paramref name="query"/>; returns how many are in <see cref="chunkShapes"/>.</summary>
    private int Gather(Bounds query, int collisionMask, int stamp)
    {
        overlaps.Clear();
        Physics.OverlapBoundsCandidates(query, overlaps);
        var found = 0;
        foreach (var collider in overlaps)
        {
            var owner = RopeCollider.Of(collider);
            if (owner is null || !owner.CollidesWith(collisionMask))
            {
                continue;
            }

            if (owner.ShapeStamp != stamp)
            {
                owner.ShapeStamp = stamp;
                owner.ShapeIndex = shapeCount;
                Append(ref shapes, shapeCount++, RopeShape.Of(owner, collider));
            }

            Append(ref chunkShapes, found++, owner.ShapeIndex);
        }

        return found;
    }
}
