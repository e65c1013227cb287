using Ropebreaker.Platform;

namespace Ropebreaker.Game.Effects;

/// <summary>One voxel burst of the particle manager's pool, recoloured with each part it bursts from.</summary>
public sealed class VoxelParticle : Component
{
    public ParticleEmitter particle = null!;

    /// <summary>The emitter whose material colours the burst.</summary>
    public ParticleEmitter rnd = null!;

    /// <summary>Restarts the burst in <paramref name="mat"/>, even when it is still playing.</summary>
    public void SetColorAndPlay(Material mat)
    {
        particle.Stop();
        rnd.Material = mat;
        particle.Play();
    }
}
