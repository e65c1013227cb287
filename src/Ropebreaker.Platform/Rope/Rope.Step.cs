using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>One solver step of the rope: substeps of prediction, the chain solve and collisions.</summary>
public sealed partial class Rope
{
    // Fastest that the rope closes the slack it is given at once (a lower stretching scale, particles taken
    // off at the reel), in metres of rope per second, so that a sudden change pulls hard but flings nothing.
    private const float MaxShrinkSpeed = 20f;

    // The chain solve is linear; a rope bent or yanked hard within one substep gets up to this many passes,
    // until no element is stretched past the length its tension holds by more than the solver's tolerance.
    private const int MaxChainPasses = 4;

    // Share of the length its tension holds it at by which an element pushed out of a collider may stay
    // stretched until the next substep, and the most chain passes, each followed by the collisions, that take it
    // back to that share.
    private const float CollisionStretch = 0.02f;
    private const int MaxCollisionPasses = 12;

    private RopeCollisions? collisions;

    /// <summary>Raised after each rope step, on the main thread, with every particle near a collider (possibly none).</summary>
    public event RopeContactsHandler? ContactsReported;

    internal void Step(float deltaSeconds, int substeps, Vector3 gravity, float colliderReach, int stamp)
    {
        var rope = Particles;
        var count = rope.Count;
        var last = count - 1;
        var positions = rope.LivePositions;
        var velocities = rope.LiveVelocities;
        var previous = rope.Previous.AsSpan(0, count);
        var inverseMasses = rope.InverseMasses.AsSpan(0, count);
        var surfaceNormals = rope.SurfaceNormals.AsSpan(0, count);
        var start = RopeEnd.Resolve(StartAttachment, positions[0], gravity, deltaSeconds);
        var end = RopeEnd.Resolve(EndAttachment, positions[last], gravity, deltaSeconds);
        Couple(start, 0);
        Couple(end, last);

        inverseMasses.Fill(1f / particleMass);
        inverseMasses[0] = start.InverseMass(particleMass);
        inverseMasses[last] = end.InverseMass(particleMass);
        var firstFree = start.IsFree ? 0 : 1;
        var lastFree = end.IsFree ? last : last - 1;

        collisions ??= SceneObject.Engine.GetModule<RopeSolver>().TakeCollisions();
        var endTravel = MathF.Max(Vector3.Distance(start.From, start.To), Vector3.Distance(end.From, end.To));
        collisions.Prepare(this, firstFree, lastFree, deltaSeconds, endTravel, colliderReach, stamp);

        var h = deltaSeconds / substeps;
        var drag = 1f / (1f + (damping * h));
        var softness = MathF.Max(compliance, MinimumCompliance) / (h * h);
        PlanLengths(deltaSeconds);
        for (var s = 1; s <= substeps; s++)
        {
            positions.CopyTo(previous);
            Predict(positions[firstFree..(lastFree + 1)], velocities[firstFree..(lastFree + 1)], gravity * h, h);

            var share = (float)s / substeps;
            MoveEnd(start, 0, share, h);
            MoveEnd(end, last, share, h);
            var lengths = SubstepLengths(share);
            ChainSolver.StartSubstep(rope.Chain, lengths.Length);
            for (var pass = 0; pass < MaxChainPasses && (pass == 0 || ChainSolver.AnyStretched(positions, ChainSolver.HeldLengths(lengths, softness, rope.Chain))); pass++)
            {
                ChainSolver.Solve(positions, inverseMasses, lengths, surfaceNormals, softness, rope.Chain);
            }

            collisions.Resolve(positions, previous, velocities, surfaceNormals, firstFree, lastFree, radius, h);

            // Pushed out of a corner, a rope under a heavy load is stretched again; the chain takes it back with
            // the contacts it now has, to the lengths its tension held before the push (the tension these
            // passes add only fights the push).
            var held = ChainSolver.HeldLengths(lengths, softness, rope.Chain);
            for (var pass = 0; pass < MaxCollisionPasses && ChainSolver.AnyStretched(positions, held, CollisionStretch); pass++)
            {
                ChainSolver.Solve(positions, inverseMasses, lengths, surfaceNormals, softness, rope.Chain);
                collisions.Resolve(positions, previous, velocities, surfaceNormals, firstFree, lastFree, radius, h);
            }

            TakeVelocities(positions, previous, velocities, h);
            Damp(velocities[firstFree..(lastFree + 1)], drag);
        }

        collisions.Collect(positions, firstFree, lastFree, radius);
        if (start.Kind == RopeEndKind.Coupled)
        {
            start.Pull(positions[0], deltaSeconds);
        }

        if (end.Kind == RopeEndKind.Coupled)
        {
            end.Pull(positions[last], deltaSeconds);
        }
    }

    /// <summary>Gives up the collision arrays, for the next rope of the engine to take.</summary>
    internal RopeCollisions? ReleaseCollisions()
    {
        var released = collisions;
        collisions = null;
        return released;
    }

    internal void ReportContacts()
    {
        if (collisions is not null && IsLoaded)
        {
            ContactsReported?.Invoke(this, collisions.Contacts);
        }
    }

    /// <summary>
    /// Plans the step's element lengths: each moves to its scaled rest length, except that the elements still
    /// longer than that shrink by at most <see cref="MaxShrinkSpeed"/> x the step in all, spread over the
    /// substeps. Stretch that motion causes is not limited: it is measured against these lengths.
    /// </summary>
    private void PlanLengths(float deltaSeconds)
    {
        var rope = Particles;
        ReadOnlySpan<float> restLengths = rope.LiveElementLengths;
        var held = rope.SolverLengths.AsSpan(0, restLengths.Length);
        var from = rope.Chain.StartLengths.AsSpan(0, restLengths.Length);
        var to = rope.Chain.EndLengths.AsSpan(0, restLengths.Length);
        var scale = EffectiveScale;
        var slack = 0f;
        for (var i = 0; i < held.Length; i++)
        {
            to[i] = restLengths[i] * scale;
            from[i] = MathF.Max(to[i], held[i]);
            slack += from[i] - to[i];
        }

        var budget = MaxShrinkSpeed * deltaSeconds;
        var share = slack > budget ? budget / slack : 1f;
        for (var i = 0; i < held.Length; i++)
        {
            to[i] = from[i] - ((from[i] - to[i]) * share);
            held[i] = to[i];
        }
    }

    /// <summary>
    /// Makes the solver hold every element at its scaled rest length or at its present length, whichever is
    /// longer, so a change of layout is closed gradually rather than at once.
    /// </summary>
    private void HoldPresentLengths()
    {
        var rope = Particles;
        ReadOnlySpan<Vector3> positions = rope.LivePositions;
        ReadOnlySpan<float> restLengths = rope.LiveElementLengths;
        var held = rope.SolverLengths.AsSpan(0, restLengths.Length);
        for (var i = 0; i < held.Length; i++)
        {
            held[i] = MathF.Max(restLengths[i] * EffectiveScale, Vector3.Distance(positions[i], positions[i + 1]));
        }
    }

    private ReadOnlySpan<float> SubstepLengths(float share)
    {
        var chain = Particles.Chain;
        var lengths = chain.SubstepLengths.AsSpan(0, Particles.Count - 1);
        for (var i = 0; i < lengths.Length; i++)
        {
            lengths[i] = chain.StartLengths[i] + ((chain.EndLengths[i] - chain.StartLengths[i]) * share);
        }

        return lengths;
    }

    // The per-particle loops of a substep live in their own small methods, so that the step's many inlined calls
    // do not use up the compiler's inlining budget and leave the vector arithmetic in these loops as calls.
    private static void Predict(Span<Vector3> positions, Span<Vector3> velocities, Vector3 pull, float h)
    {
        for (var i = 0; i < positions.Length; i++)
        {
            ref var velocity = ref velocities[i];
            velocity += pull;
            positions[i] += velocity * h;
        }
    }

    private static void TakeVelocities(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> previous, Span<Vector3> velocities, float h)
    {
        for (var i = 0; i < velocities.Length; i++)
        {
            velocities[i] = (positions[i] - previous[i]) / h;
        }
    }

    private static void Damp(Span<Vector3> velocities, float drag)
    {
        foreach (ref var velocity in velocities)
        {
            velocity *= drag;
        }
    }

    /// <summary>A coupled end starts the step on its body, at the body's velocity.</summary>
    private void Couple(in RopeEnd attached, int index)
    {
        if (attached.Kind == RopeEndKind.Coupled)
        {
            Particles.Positions[index] = attached.From;
            Particles.Velocities[index] = attached.Velocity;
        }
    }

    private void MoveEnd(in RopeEnd attached, int index, float share, float h)
    {
        var positions = Particles.Positions;
        if (attached.Kind == RopeEndKind.Pinned)
        {
            positions[index] = attached.At(share);
        }
        else if (attached.Kind == RopeEndKind.Coupled)
        {
            positions[index] += Particles.Velocities[index] * h;
        }
    }
}
