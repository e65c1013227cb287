namespace Ropebreaker.Game.Effects;

/// <summary>Keys of the particle manager's table of named effects.</summary>
public enum ParticleType
{
    Debris = 0,
}
