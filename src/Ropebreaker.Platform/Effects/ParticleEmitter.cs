using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>
/// Emits particles from its object's position along its forward axis and simulates them in world space on scaled
/// time, once per frame in the late phase. <see cref="Play"/> fires a burst of <see cref="BurstCount"/> and then
/// emits <see cref="Rate"/> per second for <see cref="Duration"/> seconds (for ever with <see cref="Loop"/>);
/// <see cref="Stop"/> ends emission and clears every particle. The same <see cref="Seed"/> gives the same particles.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private Particle[] particles = new Particle[64];
    private int count;
    private RandomSource random = null!;
    private int seed;
    private bool emitting;
    private bool burstPending;
    private float emittedFor;
    private float rateCarry;

    /// <summary>Particles fired at once when playing starts.</summary>
    public int BurstCount { get; set; } = 10;

    /// <summary>Particles per second while emitting, after the burst.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds of emission after <see cref="Play"/>; ignored with <see cref="Loop"/>.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Emit until stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>Seconds each particle lives.</summary>
    public FloatRange Lifetime { get; set; } = new(0.5f, 1f);

    /// <summary>Speed at birth, in world units per second.</summary>
    public FloatRange Speed { get; set; } = new(2f, 4f);

    /// <summary>Size at birth, in world units.</summary>
    public FloatRange StartSize { get; set; } = 0.2f;

    /// <summary>Particles shrink to nothing over their lifetime.</summary>
    public bool ShrinkOverLifetime { get; set; }

    /// <summary>Factor on the engine's gravity (<see cref="Physics.Gravity"/>); 0 floats, negative rises.</summary>
    public float GravityScale { get; set; } = 1f;

    /// <summary>Angle in degrees between the forward axis and the farthest direction of emission; 180 emits all round.</summary>
    public float SpreadAngle { get; set; } = 30f;

    /// <summary>Particles are born anywhere within this distance of the emitter.</summary>
    public float Radius { get; set; }

    /// <summary>Most particles alive at once; births beyond it are dropped.</summary>
    public int MaxParticles { get; set; } = 256;

    /// <summary>The shared material the particles are drawn with.</summary>
    public Material? Material { get; set; }

    /// <summary>The solid each particle is drawn as.</summary>
    public Shape Shape { get; set; } = Shape.Box;

    /// <summary>
    /// Seed of the emitter's random numbers, by default the emitter's number among its engine's emitters, so that
    /// each one draws its own repeatable sequence; setting it restarts the sequence.
    /// </summary>
    public int Seed
    {
        get => seed;
        set
        {
            seed = value;
            random = new RandomSource(value);
        }
    }

    /// <summary>Emitting, or particles still alive.</summary>
    public bool IsPlaying => emitting || burstPending || count > 0;

    /// <summary>Emission is running.</summary>
    public bool IsEmitting => emitting || burstPending;

    public int ParticleCount => count;

    /// <summary>The live particles, for the renderer; valid until the next simulation step.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Starts emission: the burst is fired in the next simulation step. Live particles carry on.</summary>
    public void Play()
    {
        emitting = true;
        burstPending = true;
        emittedFor = 0f;
        rateCarry = 0f;
    }

    /// <summary>Ends emission and removes every particle at once.</summary>
    public void Stop()
    {
        emitting = false;
        burstPending = false;
        count = 0;
    }

    /// <summary>Fires <paramref name="amount"/> particles now, playing or not.</summary>
    public void Emit(int amount)
    {
        var origin = Transform.Position;
        var rotation = Transform.Rotation;
        var minCos = MathF.Cos(float.DegreesToRadians(Math.Clamp(SpreadAngle, 0f, 180f)));
        for (var i = 0; i < amount && count < MaxParticles; i++)
        {
            Spawn(origin, rotation, minCos);
        }
    }

    /// <summary>One simulation step of <paramref name="deltaTime"/> seconds.</summary>
    internal void Simulate(float deltaTime)
    {
        Advance(deltaTime);
        if (burstPending)
        {
            burstPending = false;
            Emit(BurstCount);
        }

        if (!emitting)
        {
            return;
        }

        rateCarry += Rate * deltaTime;
        var due = (int)rateCarry;
        rateCarry -= due;
        Emit(due);
        emittedFor += deltaTime;
        if (!Loop && emittedFor >= Duration)
        {
            emitting = false;
        }
    }

    protected internal override void OnLateUpdate() => Simulate(SceneObject.Engine.Clock.DeltaTime);

    protected internal override void OnDisable() => Stop();

    private protected override void OnAttach() => Seed = SceneObject.Engine.GetModule<EmitterNumbers>().Next();

    private void Advance(float deltaTime)
    {
        var fall = SceneObject.Engine.Gravity * (GravityScale * deltaTime);
        var i = 0;
        while (i < count)
        {
            ref var particle = ref particles[i];
            particle.Age += deltaTime;
            if (particle.Age >= particle.Lifetime)
            {
                // Order does not matter to the renderer; filling the gap from the end keeps the array dense.
                particles[i] = particles[--count];
                continue;
            }

            particle.Velocity += fall;
            particle.Position += particle.Velocity * deltaTime;
            particle.Size = ShrinkOverLifetime ? particle.StartSize * (1f - particle.NormalizedAge) : particle.StartSize;
            i++;
        }
    }

    private void Spawn(Vector3 origin, Quaternion rotation, float minCos)
    {
        if (count == particles.Length)
        {
            Array.Resize(ref particles, Math.Min(particles.Length * 2, MaxParticles));
        }

        var direction = Vector3.Transform(RandomDirectionInCone(minCos), rotation);
        var size = StartSize.Sample(random);
        particles[count++] = new Particle
        {
            Position = origin + (RandomPointInBall() * Radius),
            Velocity = direction * Speed.Sample(random),
            Size = size,
            StartSize = size,
            Lifetime = Lifetime.Sample(random),
        };
    }

    // Uniform over the cap of the unit sphere within SpreadAngle of +z; minCos is that angle's cosine.
    private Vector3 RandomDirectionInCone(float minCos)
    {
        var cos = Maths.LerpUnclamped(minCos, 1f, random.Value);
        var sin = MathF.Sqrt(Math.Max(0f, 1f - (cos * cos)));
        var turn = random.Value * MathF.Tau;
        return new Vector3(sin * MathF.Cos(turn), sin * MathF.Sin(turn), cos);
    }

    private Vector3 RandomPointInBall()
    {
        var direction = RandomOnSphere();
        return direction * MathF.Cbrt(random.Value);
    }

    private Vector3 RandomOnSphere()
    {
        var z = random.Range(-1f, 1f);
        var ring = MathF.Sqrt(Math.Max(0f, 1f - (z * z)));
        var turn = random.Value * MathF.Tau;
        return new Vector3(ring * MathF.Cos(turn), ring * MathF.Sin(turn), z);
    }
}
