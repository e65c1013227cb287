using Ropebreaker.Platform;

namespace Ropebreaker.Game.Effects;

/// <summary>One voxel burst of the particle manager's pool, recoloured with each part it bursts from.</summary>
public sealed class VoxelParticle : Component
{
    public ParticleEmitter particle = null!;

    /// <summary>The emitter whose material colours the burst.</summary>
    public ParticleEmitter rnd = null!;

    public void SetColorAndPlay(Material mat)
    {
    }
}
