/*
 * Builds the object that carries the ParticleManager and fills the manager with its effects.
 * Create makes the debris emitter at once, as a child of that object, while the two voxel effects
 * are handed over as templates, each with a function that builds a burst under a given parent.
 * Both functions go through VoxelBurst, which sets what the bursts share and leaves count, speed,
 * size and weight to Chunks or Crumbs.
 */
using Ropebreaker.Game.Effects;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Content;

/// <summary>The particle manager of the game scene: the hook's debris puff and the pool of voxel bursts.</summary>
internal static class ParticleContent
{
    private const int VoxelBurstPairs = 12;

    private static readonly Color Dust = Color.FromBytes(150, 132, 110);

    public static ParticleManager Create()
    {
        var holder = SceneObject.Create("Particle Manager");
        var manager = holder.AddComponent<ParticleManager>();
        manager.count = VoxelBurstPairs;
        manager.voxelParticle = new Template("Voxel Particle", parent => VoxelBurst(parent, Chunks));
        manager.voxelParticleDissappering = new Template("Voxel Particle D", parent => VoxelBurst(parent, Crumbs));
        manager.particleClasses =
        [
            new ParticleManager.ParticleClass
            {
                // Taking the name from the enum member keeps it in step with particleType when
                // that member is renamed.
                name = nameof(ParticleType.Debris),
                particleType = ParticleType.Debris,
                particleSystem = DebrisPuff(holder),
            },
        ];
        return manager;
    }

    private static ParticleEmitter DebrisPuff(SceneObject holder)
    {
        var emitter = SceneObject.Create("Debris", holder.Transform).AddComponent<ParticleEmitter>();
        emitter.BurstCount = 18;
        emitter.Duration = 0f;
        emitter.Lifetime = new FloatRange(0.4f, 0.9f);
        emitter.Speed = new FloatRange(1.5f, 4.5f);
        emitter.StartSize = new FloatRange(0.18f, 0.4f);
        emitter.ShrinkOverLifetime = true;
        emitter.GravityScale = 0.6f;
        emitter.SpreadAngle = 180f;
        emitter.Radius = 0.2f;
        emitter.Material = new Material("Debris", Dust);
        return emitter;
    }

    /// <summary>
    /// The shared settings are applied before shape runs, so a value that shape sets as well would
    /// win.
    /// </summary>
    private static SceneObject VoxelBurst(Transform? parent, Action<ParticleEmitter> shape)
    {
        var burst = SceneObject.Create("Voxel Particle", parent);
        var emitter = burst.AddComponent<ParticleEmitter>();
        emitter.Duration = 0f;
        emitter.SpreadAngle = 180f;
        emitter.Shape = Shape.Box;
        shape(emitter);
        var voxels = burst.AddComponent<VoxelParticle>();
        // Both fields get the same emitter, so a change made through one shows through the other.
        voxels.particle = emitter;
        voxels.rnd = emitter;
        return burst;
    }

    // Cubes the size of a fist, thrown out and falling: the part's own material in pieces.
    private static void Chunks(ParticleEmitter emitter)
    {
        emitter.BurstCount = 16;
        emitter.Lifetime = new FloatRange(0.8f, 1.3f);
        // At 7 units a second for 1.3 s a chunk covers up to about 9 units, gravity aside, against
        // about 4 for a crumb.
        emitter.Speed = new FloatRange(3f, 7f);
        emitter.StartSize = new FloatRange(0.35f, 0.6f);
        emitter.GravityScale = 1f;
        emitter.Radius = 0.4f;
    }

    // A cloud of small cubes that shrink away while the chunks fly.
    private static void Crumbs(ParticleEmitter emitter)
    {
        emitter.BurstCount = 28;
        emitter.Lifetime = new FloatRange(0.5f, 0.9f);
        emitter.Speed = new FloatRange(1.5f, 4.5f);
        emitter.StartSize = new FloatRange(0.15f, 0.3f);
        emitter.ShrinkOverLifetime = true;
        emitter.GravityScale = 0.35f;
        emitter.Radius = 0.6f;
    }
}
