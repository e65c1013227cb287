namespace Ropebreaker.Platform;

/// <summary>
/// Steps every loaded <see cref="Rope"/> once per fixed step, after the rigid bodies, with extended position-based
/// dynamics in <see cref="Substeps"/> substeps, then raises each rope's contact event. Get it with
/// <c>Engine.GetModule&lt;RopeSolver&gt;()</c>; main thread only.
/// </summary>
public sealed class RopeSolver : IEngineModule
{
    private const int MaxSubsteps = 64;

    private readonly List<Rope> ropes = [];
    private readonly List<Rope> reporting = [];

    // Collision arrays of ropes gone, grown to what they needed, so a level's new rope allocates nothing.
    private readonly Stack<RopeCollisions> spareCollisions = [];
    private Engine engine = null!;
    private int substeps = 8;
    private float thickest;

    // Counts the rope steps of this engine, whose colliders only its ropes take.
    private int stepStamp;

    /// <summary>Substeps per fixed step, 1 to 64; more substeps make stiffer ropes and catch faster motion.</summary>
    public int Substeps
    {
        get => substeps;
        set
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(value, 1);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value, MaxSubsteps);
            substeps = value;
        }
    }

    public void Attach(Engine owner)
    {
        engine = owner;
        owner.AddFixedStage(FixedStageOrder.Rope, Step);
    }

    /// <summary>One fixed step of <paramref name="deltaSeconds"/> for every loaded rope, then their contact events.</summary>
    internal void Step(float deltaSeconds)
    {
        foreach (var rope in ropes)
        {
            if (rope.ParticleCount >= 2)
            {
                rope.Step(deltaSeconds, substeps, engine.Gravity, thickest, ++stepStamp);
            }
        }

        // Handlers may enable or disable ropes, so they are called over a copy.
        reporting.AddRange(ropes);
        foreach (var rope in reporting)
        {
            rope.ReportContacts();
        }

        reporting.Clear();
    }

    /// <summary>Widens the broad phase of every rope so it reaches colliders this thick.</summary>
    internal void NoteThickness(float thickness) => thickest = MathF.Max(thickest, thickness);

    internal void Add(Rope rope) => ropes.Add(rope);

    internal void Remove(Rope rope)
    {
        ropes.Remove(rope);
        if (rope.ReleaseCollisions() is { } released)
        {
            spareCollisions.Push(released);
        }
    }

    /// <summary>Collision arrays for a rope's steps: a gone rope's, or new ones.</summary>
    internal RopeCollisions TakeCollisions() => spareCollisions.TryPop(out var spare) ? spare : new RopeCollisions();
}
