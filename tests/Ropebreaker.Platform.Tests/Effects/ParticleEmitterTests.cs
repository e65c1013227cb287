/*
 * Checks the emission, motion and ageing of ParticleEmitter particles at a fixed frame rate. The
 * Emitter helper builds one with a burst of 12 and steps a frame so that it has started. After
 * Play, the next step brings out the burst at age zero, and later steps move it, so a test that
 * measures motion spends one step on the burst first.
 */
using System.Numerics;
using Ropebreaker.Platform.Tests.Mathematics;
using Ropebreaker.Testing;

namespace Ropebreaker.Platform.Tests.Effects;

public sealed class ParticleEmitterTests : IDisposable
{
    private readonly HeadlessEngine game = TestScenes.BootEmpty();

    [Fact]
    public void A_stopped_and_replayed_emitter_starts_empty()
    {
        var emitter = Emitter();
        emitter.Rate = 30f;
        emitter.Loop = true;
        emitter.Play();
        game.Step(30);
        // The count must pass the burst here, so that Stop has extra particles to clear and the
        // exact burst count after the replay proves that none were carried over.
        Assert.True(emitter.ParticleCount > emitter.BurstCount);

        emitter.Stop();
        Assert.Equal(0, emitter.ParticleCount);
        Assert.False(emitter.IsPlaying);

        emitter.Play();
        // Play alone emits nothing; the burst waits for the next step.
        Assert.Equal(0, emitter.ParticleCount);
        game.Step();
        Assert.Equal(emitter.BurstCount, emitter.ParticleCount);
        Assert.All(emitter.Particles.ToArray(), p => Assert.Equal(0f, p.Age));
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles_and_another_seed_others()
    {
        var first = Emitter(seed: 7);
        var second = Emitter(seed: 7);
        var other = Emitter(seed: 8);
        first.Play();
        second.Play();
        other.Play();

        game.Step(10);

        // Positions are compared without tolerance, so equal seeds must give identical results.
        Assert.Equal(Positions(first), Positions(second));
        Assert.NotEqual(Positions(first), Positions(other));
    }

    [Fact]
    public void Particles_leave_along_the_moved_and_turned_emitters_forward_axis_and_fall_with_gravity()
    {
        var emitter = Emitter();
        emitter.SpreadAngle = 0f;
        emitter.Speed = 2f;
        emitter.GravityScale = 0.5f;
        emitter.Transform.SetPositionAndRotation(new Vector3(1f, 2f, 3f), Rotation.Euler(0f, 90f, 0f));
        emitter.Play();
        // This step releases the burst at the emitter, so the 30 steps below are the whole of its
        // flight.
        game.Step();

        game.Step(30);

        var elapsed = 30f / 60f;
        // Gravity.Y is negative, so fall is a positive acceleration: 9.81 at scale 0.5 gives
        // 4.905, or about 2.45 m/s downwards after half a second. The 90 degree turn sends the
        // initial speed of 2 along +X.
        var fall = -Platform.Physics.Gravity.Y * emitter.GravityScale;
        foreach (var particle in emitter.Particles)
        {
            MathAssert.Near(new Vector3(2f, -fall * elapsed, 0f), particle.Velocity, 1e-3f);

            // Velocity changes before position in each step, so the drop runs a little ahead of ½gt².
            MathAssert.Near(new Vector3(1f + (2f * elapsed), 2f - (0.5f * fall * elapsed * elapsed), 3f), particle.Position, 0.05f);
        }
    }

    [Fact]
    public void Particles_do_not_age_while_the_game_clock_is_stopped_and_die_after_their_lifetime()
    {
        var emitter = Emitter();
        emitter.Lifetime = 0.5f;
        Platform.Time.TimeScale = 0f;
        emitter.Play();
        game.Step(30);
        // The burst comes out even with the clock stopped, but then stays at age zero.
        Assert.Equal(emitter.BurstCount, emitter.ParticleCount);
        Assert.All(emitter.Particles.ToArray(), p => Assert.Equal(0f, p.Age));

        Platform.Time.TimeScale = 1f;
        game.StepSeconds(0.55f);

        Assert.Equal(0, emitter.ParticleCount);
        // With a duration of zero and no particles left, the emitter ends by itself without a call
        // to Stop.
        Assert.False(emitter.IsPlaying);
    }

    public void Dispose() => game.Dispose();

    private static Vector3[] Positions(ParticleEmitter emitter) => [.. emitter.Particles.ToArray().Select(p => p.Position)];

    private ParticleEmitter Emitter(int? seed = null)
    {
        var emitter = SceneObject.Create("emitter").AddComponent<ParticleEmitter>();
        emitter.BurstCount = 12;
        emitter.Duration = 0f;
        // Without a seed argument the emitter keeps the seed it came with.
        if (seed is { } value)
        {
            emitter.Seed = value;
        }

        // The emitter simulates from its first frame on, once it has started.
        game.Step();
        return emitter;
    }
}
