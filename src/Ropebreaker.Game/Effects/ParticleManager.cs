using System.Numerics;
using Ropebreaker.Game.Core;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Effects;

/// <summary>
/// The game scene's particle effects: named effects by <see cref="ParticleType"/>, and a pool of voxel-burst pairs
/// built at start and handed out in turn, each burst with a medium haptic pulse.
/// </summary>
public sealed class ParticleManager : Component
{
    public static ParticleManager Instance = null!;

    /// <summary>Voxel-burst pairs built at start.</summary>
    public int count;

    public Template voxelParticle = null!;

    public Template voxelParticleDissappering = null!;

    /// <summary>The pair the next voxel burst uses.</summary>
    public int currentVoxelParticle;

    /// <summary>The effect table, searched in order; the first match wins.</summary>
    public ParticleClass[] particleClasses = [];

    public readonly List<VoxelParticle> voxelParticles = [];

    public readonly List<VoxelParticle> voxelParticlesDissappearing = [];

    public void PlayParticle(ParticleType particleType, Vector3 worldPosition)
    {
        if (GetParticleClass(particleType) is { } entry)
        {
            entry.particleSystem.Transform.Position = worldPosition;
            entry.particleSystem.Play();
        }
    }

    public void PlayParticle(ParticleType particleType, Vector3 worldPosition, Quaternion worldRotation)
    {
        if (GetParticleClass(particleType) is { } entry)
        {
            entry.particleSystem.Transform.SetPositionAndRotation(worldPosition, worldRotation);
            entry.particleSystem.Play();
        }
    }

    public void StopParticle(ParticleType particleType) => GetParticleClass(particleType)?.particleSystem.Stop();

    public ParticleClass? GetParticleClass(ParticleType particleType)
    {
        foreach (var entry in particleClasses)
        {
            if (entry.particleType == particleType)
            {
                return entry;
            }
        }

        return null;
    }

    /// <summary>Plays the next pair of voxel bursts at <paramref name="pos"/> in <paramref name="mat"/>.</summary>
    public void PlayVoxelParticle(Vector3 pos, Material mat)
    {
        // An empty pool was reported at start; the level plays on without bursts.
        if (voxelParticles.Count > 0)
        {
            var k = currentVoxelParticle;
            voxelParticles[k].Transform.Position = pos;
            voxelParticles[k].SetColorAndPlay(mat);
            voxelParticlesDissappearing[k].Transform.Position = pos;
            voxelParticlesDissappearing[k].SetColorAndPlay(mat);
            currentVoxelParticle = k + 1 < count ? k + 1 : 0;
        }

        Vibration.Haptic(SA.HapticTypes.MediumImpact);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        for (var i = 0; i < count; i++)
        {
            var a = voxelParticle.Instantiate(Transform).GetComponent<VoxelParticle>()!;
            var b = voxelParticleDissappering.Instantiate(Transform).GetComponent<VoxelParticle>()!;
            voxelParticles.Add(a);
            voxelParticlesDissappearing.Add(b);
            b.SceneObject.Name = "Voxel Particle D " + i;
            a.SceneObject.Name = "Voxel Particle " + i;
        }

        ReportAuthoringErrors();
    }

    private void ReportAuthoringErrors()
    {
        if (count < 1)
        {
            Log.Error($"ParticleManager: the voxel-burst pool holds {count} pairs; parts will burst without particles.");
        }

        foreach (var particleType in Enum.GetValues<ParticleType>())
        {
            if (GetParticleClass(particleType) is null)
            {
                Log.Error($"ParticleManager: no effect for {particleType}; it will not play.");
            }
        }
    }

    /// <summary>One row of the effect table.</summary>
    public sealed class ParticleClass
    {
        /// <summary>The type's name, for reading the table.</summary>
        public string name = "";

        public ParticleType particleType;

        public ParticleEmitter particleSystem = null!;
    }
}
