using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>One live particle of a <see cref="ParticleEmitter"/>, in world space.</summary>
public struct Particle
{
    public Vector3 Position;

    /// <summary>World units per second.</summary>
    public Vector3 Velocity;

    /// <summary>Edge length or diameter in world units, as drawn now.</summary>
    public float Size;

    /// <summary>Size at birth.</summary>
    public float StartSize;

    /// <summary>Seconds of scaled time since birth.</summary>
    public float Age;

    /// <summary>Seconds the particle lives in all.</summary>
    public float Lifetime;

    /// <summary>Share of the lifetime used, 0 at birth to 1 at death.</summary>
    public readonly float NormalizedAge => Lifetime <= 0f ? 1f : Math.Min(Age / Lifetime, 1f);
}
