/*
 * Checks the pooled voxel bursts, the single debris effect, the vibration that goes with a burst
 * and the errors reported for an incomplete setup. Most tests create a manager in an empty scene,
 * change its fields, and only then step a frame, because the pool is built and the setup checked
 * when the manager starts. A burst uses one pair, made of the entries at the same index in
 * voxelParticles and voxelParticlesDissappearing. The last test looks at the manager of the real
 * game scene instead.
 */
using System.Numerics;
using Ropebreaker.Game.Content;
using Ropebreaker.Game.Effects;
using Ropebreaker.Game.Level;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Tests.Effects;

/// <summary>The voxel bursts and debris puffs a player sees, and the pool they come from.</summary>
public sealed class ParticleManagerTests
{
    [Fact]
    public void Bursts_take_the_pairs_in_turn_and_a_pair_whose_turn_comes_again_restarts_where_it_is_sent()
    {
        using var game = GameBoot.IntoEmptyScene();
        var manager = ParticleContent.Create();
        // The size has to be set before the first step, when the pool is filled.
        manager.count = 3;
        game.Step();

        // The first two colours print as "?" in Describe, so pairs 0 and 1 would give themselves
        // away if their second burst did not recolour them.
        var colours = new[] { Color.White, Color.Black, new Color(1f, 0f, 0f), new Color(0f, 1f, 0f), new Color(0f, 0f, 1f) };
        for (var i = 0; i < colours.Length; i++)
        {
            manager.PlayVoxelParticle(new Vector3(i, 2f, 20f), new Material(colours[i]));
            game.Step();
        }

        // Pairs 0, 1, 2, 0, 1: the last two bursts moved pairs 0 and 1 on, pair 2 still shows the third.
        Assert.Equal(
            ["Voxel Particle 0 (3, 2, 20) G", "Voxel Particle 1 (4, 2, 20) B", "Voxel Particle 2 (2, 2, 20) R"],
            manager.voxelParticles.Select(Describe));
        Assert.Equal(
            ["Voxel Particle D 0 (3, 2, 20) G", "Voxel Particle D 1 (4, 2, 20) B", "Voxel Particle D 2 (2, 2, 20) R"],
            manager.voxelParticlesDissappearing.Select(Describe));
        Assert.All(manager.voxelParticles.Concat(manager.voxelParticlesDissappearing), burst =>
        {
            Assert.Same(manager.Transform, burst.Transform.Parent);
            // Pair 0 moved from x = 0 to x = 3, so cubes left over from its first burst would lie
            // about 3 units away and break the limit of 2.
            Assert.All(burst.particle.Particles.ToArray(), p => Assert.InRange(Vector3.Distance(p.Position, burst.Transform.Position), 0f, 2f));
        });
    }

    [Fact]
    public void A_burst_throws_cubes_of_the_part_colour_that_fall_and_are_gone_within_two_seconds()
    {
        using var game = GameBoot.IntoEmptyScene();
        var manager = ParticleContent.Create();
        game.Step();
        var steel = new Material(Color.FromBytes(154, 166, 184));

        manager.PlayVoxelParticle(new Vector3(0f, 6f, 20f), steel);
        game.Step();
        var chunks = manager.voxelParticles[0].particle;
        var crumbs = manager.voxelParticlesDissappearing[0].particle;

        // Both emitters must use the very material passed in, not merely one of equal colour.
        Assert.Same(steel, chunks.Material);
        Assert.Same(steel, crumbs.Material);
        Assert.Equal(Shape.Box, chunks.Shape);
        Assert.True(chunks.ParticleCount >= 10 && crumbs.ParticleCount >= 10, $"{chunks.ParticleCount} chunks, {crumbs.ParticleCount} crumbs");

        game.StepSeconds(0.5f);
        // The burst started at y = 6, so an average below that means the cubes have fallen further
        // than they were thrown up.
        Assert.True(chunks.Particles.ToArray().Average(p => p.Position.Y) < 6f, "the chunks did not fall");

        game.StepSeconds(1.5f);
        Assert.False(chunks.IsPlaying || crumbs.IsPlaying);
    }

    [Fact]
    public void Every_burst_asks_for_a_medium_pulse_and_the_gate_lets_the_first_of_a_frame_through()
    {
        using var game = GameBoot.IntoEmptyScene();
        var manager = ParticleContent.Create();
        game.Step();

        // The gate is a static flag, opened by hand here. No frame is stepped between the two
        // bursts, so the second finds it closed.
        GameManager.canPlayHaptic = true;
        manager.PlayVoxelParticle(Vector3.Zero, new Material(Color.White));
        manager.PlayVoxelParticle(Vector3.One, new Material(Color.White));

        Assert.Equal(["Waveform [0, 40] at [0, 120] repeat -1"], game.Vibration.Select(p => p.ToString()));
        // Both bursts took a pair, so the closed gate holds back only the vibration.
        Assert.Equal(2, manager.currentVoxelParticle);
    }

    [Fact]
    public void Debris_puffs_where_it_is_asked_and_only_the_first_row_of_a_type_plays()
    {
        using var game = GameBoot.IntoEmptyScene();
        var manager = ParticleContent.Create();
        var first = manager.particleClasses[0].particleSystem;
        var second = SceneObject.Create("Second debris").AddComponent<ParticleEmitter>();
        // The extra row repeats the Debris type after the existing one, so a lookup that took the
        // last match or every match would fail below.
        manager.particleClasses = [.. manager.particleClasses, new ParticleManager.ParticleClass { particleType = ParticleType.Debris, particleSystem = second }];
        game.Step();

        manager.PlayParticle(ParticleType.Debris, new Vector3(1f, 2f, 18f));
        game.Step();

        Assert.Equal(new Vector3(1f, 2f, 18f), first.Transform.Position);
        Assert.True(first.ParticleCount > 0);
        Assert.False(second.IsPlaying);

        manager.StopParticle(ParticleType.Debris);
        // No frame runs after the stop, so the live particles must be cleared at once and not left
        // to die out.
        Assert.Equal(0, first.ParticleCount);
    }

    /// <summary>
    /// Each row breaks one part of the setup and leaves the other intact, so exactly one error is
    /// expected even though both kinds of effect are then played.
    /// </summary>
    [Theory]
    [InlineData(0, true, "ParticleManager: the voxel-burst pool holds 0 pairs; parts will burst without particles.")]
    [InlineData(4, false, "ParticleManager: no effect for Debris; it will not play.")]
    public void An_empty_pool_or_a_missing_effect_is_reported_at_start_and_the_level_plays_on(int count, bool withDebris, string error)
    {
        using var game = GameBoot.IntoEmptyScene();
        var manager = ParticleContent.Create();
        manager.count = count;
        if (!withDebris)
        {
            manager.particleClasses = [];
        }

        game.Step();
        GameManager.canPlayHaptic = true;
        manager.PlayVoxelParticle(Vector3.Zero, new Material(Color.White));
        manager.PlayParticle(ParticleType.Debris, Vector3.Zero);
        manager.StopParticle(ParticleType.Debris);
        game.Step();

        Assert.Equal([error], game.Log.Where(e => e.Level == LogLevel.Error).Select(e => e.Text));
        // The burst asks for its pulse even when the pool is empty and no particles can be shown.
        Assert.Single(game.Vibration);
    }

    [Fact]
    public void The_game_scene_has_its_particle_manager_with_a_full_pool_and_no_authoring_error()
    {
        // Nothing is authored by the test here, so a pool size or effect missing from the game's
        // own content shows up as a logged error.
        using var game = GameBoot.IntoGame();

        var manager = game.Find<ParticleManager>();

        Assert.Same(ParticleManager.Instance, manager);
        Assert.True(manager!.voxelParticles.Count > 0);
        Assert.DoesNotContain(game.Log, e => e.Level == LogLevel.Error);
    }

    private static string Describe(VoxelParticle burst)
    {
        var c = burst.rnd.Material!.Color;
        // Colours are compared exactly, and anything but pure red, green or blue becomes "?".
        var channel = c == new Color(1f, 0f, 0f) ? "R" : c == new Color(0f, 1f, 0f) ? "G" : c == new Color(0f, 0f, 1f) ? "B" : "?";
        var p = burst.Transform.Position;
        return $"{burst.SceneObject.Name} ({p.X}, {p.Y}, {p.Z}) {channel}";
    }
}
