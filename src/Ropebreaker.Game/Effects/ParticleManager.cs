using System.Numerics;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Effects;

/// <summary>
/// The game scene's particle effects: named effects by <see cref="ParticleType"/>, and a pool of voxel-burst pairs
/// built at start and handed out in turn.
/// </summary>
public sealed class ParticleManager : Component
{
    public static ParticleManager Instance = null!;

    /// <summary>Voxel-burst pairs built at start.</summary>
    public int count;

    public Template voxelParticle = null!;

    public Template voxelParticleDissappering = null!;

    public int currentVoxelParticle;

    /// <summary>The effect table, searched in order; the first match wins.</summary>
    public ParticleClass[] particleClasses = [];

    public readonly List<VoxelParticle> voxelParticles = [];

    public readonly List<VoxelParticle> voxelParticlesDissappearing = [];

    public void PlayParticle(ParticleType particleType, Vector3 worldPosition)
    {
    }

    public void PlayVoxelParticle(Vector3 pos, Material mat)
    {
    }

    protected override void OnCreate() => Instance = this;

    /// <summary>One row of the effect table.</summary>
    public sealed class ParticleClass
    {
        public string name = "";

        public ParticleType particleType;

        public ParticleEmitter particleSystem = null!;
    }
}
