using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>
/// A particle rope simulated by the <see cref="RopeSolver"/> in world space, after the rigid bodies in every fixed
/// step. Particle 0 is the reel end (<see cref="StartAttachment"/>), the last particle the hook end
/// (<see cref="EndAttachment"/>). Give it a shape with <see cref="Build"/>; it takes part in the simulation while
/// it is enabled on an active object. All members are for the main thread.
/// </summary>
public sealed partial class Rope : Component
{
    // The solver never lets elements shrink below this share of their rest length.
    private const float MinimumScale = 0.01f;

    // The stiffest the solver makes a rope (1/N per metre): 10 kN stretches it by 0.1 %. A finite stiffness keeps
    // the chain's system solvable when both ends are held farther apart than the rope is long.
    private const float MinimumCompliance = 1e-7f;

    private RopeParticles? particles;
    private float particleMass = 0.01f;
    private float radius = 0.05f;
    private float damping = 0.5f;
    private float compliance;
    private float stretchingScale = 1f;

    /// <summary>The reel end, particle 0.</summary>
    public RopeAttachment StartAttachment { get; } = new();

    /// <summary>The hook end, the last particle.</summary>
    public RopeAttachment EndAttachment { get; } = new();

    /// <summary>Mass of each particle in kilograms; greater than 0. Weighs the rope against coupled bodies.</summary>
    public float ParticleMass
    {
        get => particleMass;
        set => particleMass = Positive(value);
    }

    /// <summary>Collision radius of the particles in metres; 0 or more.</summary>
    public float Radius
    {
        get => radius;
        set => radius = NotNegative(value);
    }

    /// <summary>Share of the particles' velocity lost per second; 0 or more.</summary>
    public float Damping
    {
        get => damping;
        set => damping = NotNegative(value);
    }

    /// <summary>
    /// Stretch per newton of tension and metre of rope (1/N), 0 or more. Values below 1e-7 are held at 1e-7, a rope
    /// that 10 kN stretches by 0.1 %; 0, the default, is that stiffest rope.
    /// </summary>
    public float Compliance
    {
        get => compliance;
        set => compliance = NotNegative(value);
    }

    /// <summary>
    /// Factor on every element's rest length: 1 is the natural length, smaller values contract the rope and pull
    /// its ends together. Any finite value is accepted; the solver holds values at or below 0 at a small
    /// positive floor.
    /// </summary>
    public float StretchingScale
    {
        get => stretchingScale;
        set => stretchingScale = float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "The stretching scale must be finite.");
    }

    /// <summary>Bit mask matched against <see cref="RopeCollider.Filter"/>; the rope collides where they share a bit.</summary>
    public int CollisionMask { get; set; } = ~0;

    /// <summary>Number of live particles; 0 before <see cref="Build"/>.</summary>
    public int ParticleCount => particles?.Count ?? 0;

    /// <summary>Most particles the length cursor can reach, as given to <see cref="Build"/>.</summary>
    public int MaxParticles => particles?.Capacity ?? 0;

    /// <summary>Rest length of every element but the one next to the reel, in metres.</summary>
    public float ElementLength { get; private set; }

    /// <summary>Built, enabled on an active object and so stepped by the solver.</summary>
    public bool IsLoaded => particles is not null && IsActiveAndEnabled;

    /// <summary>World positions of the live particles, for drawing; valid until the rope next changes.</summary>
    public ReadOnlySpan<Vector3> Positions => particles is null ? default : particles.LivePositions;

    /// <summary>World velocities of the live particles in metres per second.</summary>
    public ReadOnlySpan<Vector3> Velocities => particles is null ? default : particles.LiveVelocities;

    internal RopeParticles Particles => particles ?? throw new InvalidOperationException("The rope has not been built.");

    internal float EffectiveScale => MathF.Max(stretchingScale, MinimumScale);

    /// <summary>
    /// Lays the rope out straight from <paramref name="localStart"/> (the reel end) to <paramref name="localEnd"/>,
    /// both in this object's space, in elements of <paramref name="elementLength"/> metres (the one next to the
    /// reel takes the remainder), at rest. This layout becomes the rest state. Place the object first.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">The element length is not positive, the rope is shorter than
    /// one element, or <paramref name="maxParticles"/> cannot hold it.</exception>
    public void Build(Vector3 localStart, Vector3 localEnd, float elementLength, int maxParticles)
    {
        Positive(elementLength);
        var length = Vector3.Distance(localStart, localEnd);
        if (length < elementLength)
        {
            throw new ArgumentOutOfRangeException(nameof(localEnd), length, "The rope must be at least one element long.");
        }

        var elements = ElementsFor(length, elementLength);
        if (maxParticles < elements + 1)
        {
            throw new ArgumentOutOfRangeException(nameof(maxParticles), maxParticles, $"The rope needs {elements + 1} particles.");
        }

        ElementLength = elementLength;
        particles = new RopeParticles(maxParticles);
        BuildRestState(localStart, localEnd, length, elements);
        ResetToRest();
    }

    /// <summary>World position of particle <paramref name="index"/>, 0 at the reel end.</summary>
    /// <exception cref="ArgumentOutOfRangeException">No such particle.</exception>
    public Vector3 GetParticlePosition(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, ParticleCount);
        return particles!.Positions[index];
    }

    protected internal override void OnEnable() => SceneObject.Engine.GetModule<RopeSolver>().Add(this);

    protected internal override void OnDisable() => SceneObject.Engine.GetModule<RopeSolver>().Remove(this);

    private static float Positive(float value) =>
        float.IsFinite(value) && value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Must be finite and greater than 0.");

    private static float NotNegative(float value) =>
        float.IsFinite(value) && value >= 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Must be finite and not negative.");
}
