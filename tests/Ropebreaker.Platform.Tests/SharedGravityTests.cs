/*
 * Checks that a rigid body, a rope and a particle emitter all follow the one gravity set on the
 * engine. One of each is made by a helper, 20 units from the next, and the change in its velocity
 * over half a second is compared with gravity times time.
 */
using System.Numerics;
using Ropebreaker.Platform.Tests.Mathematics;

namespace Ropebreaker.Platform.Tests;

public sealed class SharedGravityTests
{
    private const float Seconds = 0.5f;

    [Theory]
    [InlineData(0f, -9.81f, 0f)]
    [InlineData(0f, -1.62f, 0f)]
    [InlineData(3f, -4f, 0f)]
    public void Bodies_ropes_and_particles_all_fall_by_the_gravity_set_for_the_engine(float x, float y, float z)
    {
        var gravity = new Vector3(x, y, z);
        using var game = TestScenes.BootEmpty();
        Platform.Physics.Gravity = gravity;
        var ball = Body(new Vector3(-20f, 0f, 0f));
        var rope = FreeRope(Vector3.Zero, length: 2f);
        var emitter = StillEmitter(new Vector3(20f, 0f, 0f), gravityScale: 0.5f);
        emitter.Play();
        // This first frame lets the emitter spawn, so that Particles[0] exists; the velocities
        // read after it are subtracted, which keeps the frame's own gain out of the result.
        game.Step();
        var ballStart = ball.Velocity;
        var ropeStart = MeanVelocity(rope);
        var particleStart = emitter.Particles[0].Velocity;

        game.StepSeconds(Seconds);

        MathAssert.Near(gravity * Seconds, ball.Velocity - ballStart, 1e-3f);
        // The tolerance grows with gravity: for (3, -4, 0), of length 5, it is 0.1.
        MathAssert.Near(gravity * Seconds, MeanVelocity(rope) - ropeStart, 0.02f * gravity.Length());
        Assert.Equal(2f, rope.CalculateLength(), 0.02f);
        // The emitter's scale of 0.5 halves the gain: -9.81 over 0.5 s gives -2.4525, where the
        // ball gains -4.905.
        MathAssert.Near(gravity * (0.5f * Seconds), emitter.Particles[0].Velocity - particleStart, 1e-3f);
    }

    private static Body Body(Vector3 position)
    {
        var ball = SceneObject.Create("ball");
        ball.Transform.Position = position;
        ball.AddComponent<SphereCollider>();
        return ball.AddComponent<Body>();
    }

    private static Platform.Rope FreeRope(Vector3 position, float length)
    {
        var holder = SceneObject.Create("rope");
        holder.Transform.Position = position;
        var rope = holder.AddComponent<Platform.Rope>();
        // Damping would take speed away and spoil the comparison with pure free fall.
        rope.Damping = 0f;
        rope.Build(Vector3.Zero, Vector3.UnitX * length, 0.1f, 40);
        return rope;
    }

    private static ParticleEmitter StillEmitter(Vector3 position, float gravityScale)
    {
        var emitter = SceneObject.Create("emitter").AddComponent<ParticleEmitter>();
        emitter.Transform.Position = position;
        emitter.BurstCount = 1;
        emitter.Speed = 0f;
        // Must outlast the measured half second, or the particle read at the end would be gone.
        emitter.Lifetime = 10f;
        emitter.GravityScale = gravityScale;
        return emitter;
    }

    private static Vector3 MeanVelocity(Platform.Rope rope)
    {
        var sum = Vector3.Zero;
        foreach (var velocity in rope.Velocities)
        {
            sum += velocity;
        }

        return sum / rope.ParticleCount;
    }
}
