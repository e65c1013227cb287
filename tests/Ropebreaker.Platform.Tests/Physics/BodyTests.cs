/*
 * Checks how a body moves once the game steps: freezes, velocity writes, force modes, spin,
 * parented and kinematic bodies, and a world reused after others left it. The tests boot a game
 * whose callback builds the scene, set the body up, advance a number of steps, then compare
 * velocity or position with values worked out by hand. Later checks read the state left by earlier
 * steps, so moving a step call changes the expected numbers. FallAndLand runs the same drop in a
 * fresh or a used world so that the two results can be compared.
 */
using System.Numerics;

namespace Ropebreaker.Platform.Tests.Physics;

public sealed class BodyTests
{
    /// <summary>
    /// Has to equal the step the booted game runs: one step of gravity is expected to give -9.81 /
    /// 60 = -0.1635.
    /// </summary>
    private const float Step = 1f / 60f;

    [Theory]
    [InlineData(BodyFreeze.PositionY, 1f, 0f, 1f)]
    [InlineData(BodyFreeze.PositionX | BodyFreeze.PositionZ, 1f, 0f, 1f)]
    [InlineData(BodyFreeze.PositionX | BodyFreeze.PositionZ | BodyFreeze.Rotation, 2f, 3f, -1f)]
    [InlineData(BodyFreeze.Position, 1f, 1f, 1f)]
    public void Position_freezes_keep_their_coordinates_while_gravity_and_velocity_act(BodyFreeze freeze, float vx, float vy, float vz)
    {
        // Filled in by the boot callback, which must have run by the time Boot returns, because
        // the body is used straight after.
        SceneObject box = null!;
        var start = new Vector3(1f, 10f, -2f);
        using var game = TestScenes.Boot(_ => box = PhysicsProps.BodyBox("box", start));
        box.Body().Freeze = freeze;
        // Set after the freeze and with non-zero parts on frozen axes in some rows, so those parts
        // must not move the box. A free axis needs a net move: in the third row Y starts at 3 and
        // gravity takes back about 1.25 of the 1.5 gained in half a second, leaving it above its
        // start.
        box.Body().Velocity = new Vector3(vx, vy, vz);

        game.StepSeconds(0.5f);

        var end = box.Transform.Position;
        AssertAxis(freeze.HasFlag(BodyFreeze.PositionX), start.X, end.X);
        AssertAxis(freeze.HasFlag(BodyFreeze.PositionY), start.Y, end.Y);
        AssertAxis(freeze.HasFlag(BodyFreeze.PositionZ), start.Z, end.Z);
        Assert.Equal(end, box.Body().Position);
    }

    [Fact]
    public void Setting_a_velocity_replaces_the_old_one()
    {
        SceneObject box = null!;
        using var game = TestScenes.Boot(_ => box = PhysicsProps.BodyBox("box", new Vector3(0f, 20f, 0f)));
        game.StepSeconds(0.5f);
        var body = box.Body();
        // Half a second of gravity gives about -4.9, so there is a clear old velocity for the
        // write to replace.
        Assert.True(body.Velocity.Y < -4f);

        body.Velocity = new Vector3(2f, 0f, 6f);
        Assert.Equal(new Vector3(2f, 0f, 6f), body.Velocity);
        game.Step();

        Assert.Equal(2f, body.Velocity.X, 1e-4f);
        // A single step of gravity from zero. Had the write been added to the old speed, Y would
        // be near -5.
        Assert.Equal(-9.81f * Step, body.Velocity.Y, 1e-3f);
        Assert.Equal(6f, body.Velocity.Z, 1e-4f);
    }

    [Fact]
    public void Freezing_an_axis_clears_only_the_velocity_along_it()
    {
        SceneObject box = null!;
        using var game = TestScenes.Boot(_ => box = PhysicsProps.BodyBox("box", new Vector3(0f, 20f, 0f)));
        var body = box.Body();
        body.UseGravity = false;
        body.Velocity = new Vector3(1f, 2f, 3f);

        // No step follows, so the setter itself has to clear X. The rotation flag in the same
        // value must leave the linear Y and Z parts alone.
        body.Freeze = BodyFreeze.PositionX | BodyFreeze.Rotation;

        Assert.Equal(new Vector3(0f, 2f, 3f), body.Velocity);
    }

    /// <summary>
    /// With a mass of 2 and a push of 3, the modes differ in whether they divide by mass and
    /// multiply by the step: 3, 3 / 2 = 1.5, 1.5 / 60 = 0.025 and 3 / 60 = 0.05.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.VelocityChange, 3f)]
    [InlineData(ForceMode.Impulse, 1.5f)]
    [InlineData(ForceMode.Force, 1.5f * Step)]
    [InlineData(ForceMode.Acceleration, 3f * Step)]
    public void Forces_change_the_velocity_by_mode(ForceMode mode, float expected)
    {
        SceneObject box = null!;
        using var game = TestScenes.Boot(_ => box = PhysicsProps.BodyBox("box", new Vector3(0f, 20f, 0f)));
        var body = box.Body();
        body.UseGravity = false;
        body.Mass = 2f;
        game.Step();

        body.AddForce(new Vector3(3f, 0f, 0f), mode);
        // Reading after two steps and again after a third shows that the push acts once; one
        // applied again in each step would keep raising the velocity.
        game.Step(2);
        var afterTwo = body.Velocity.X;
        game.Step();

        Assert.Equal(expected, afterTwo, 1e-4f);
        Assert.Equal(expected, body.Velocity.X, 1e-4f);
    }

    [Fact]
    public void A_force_off_the_centre_also_turns_the_body()
    {
        SceneObject box = null!;
        using var game = TestScenes.Boot(_ => box = PhysicsProps.BodyBox("box", new Vector3(0f, 20f, 0f)));
        var body = box.Body();
        body.UseGravity = false;
        game.Step();

        // The lever is +X and the push +Z, so the torque is X cross Z = -Y, hence the negative
        // spin expected below. The linear part is still the full impulse: 1 on the default mass
        // gives a velocity of 1.
        body.AddForceAtPosition(new Vector3(0f, 0f, 1f), body.Position + Vector3.UnitX, ForceMode.Impulse);
        game.Step();

        Assert.Equal(1f, body.Velocity.Z, 1e-4f);
        Assert.True(body.AngularVelocity.Y < -0.1f, $"spin {body.AngularVelocity}");
    }

    [Fact]
    public void A_child_body_rides_its_moving_parent_and_a_kinematic_body_follows_its_transform()
    {
        SceneObject carrier = null!, rider = null!, lift = null!;
        using var game = TestScenes.Boot(_ =>
        {
            carrier = SceneObject.Create("carrier");
            rider = PhysicsProps.BodyBox("rider", new Vector3(0f, 3f, 0f), carrier.Transform);
            // Without the freeze gravity would pull the rider off its place above the carrier.
            rider.Body().Freeze = BodyFreeze.All;
            lift = PhysicsProps.BodyBox("lift", new Vector3(5f, 0f, 0f));
            lift.Body().IsKinematic = true;
        });

        for (var i = 0; i < 20; i++)
        {
            carrier.Transform.Position += new Vector3(0f, 0f, 0.25f);
            lift.Transform.Position += new Vector3(0f, 0.1f, 0f);
            game.Step();
        }

        // Compared exactly: 20 moves of 0.25 add up to 5 without rounding. The lift's 0.1 has no
        // exact binary form, so its checks carry a tolerance.
        Assert.Equal(new Vector3(0f, 3f, 5f), rider.Body().Position);
        Assert.Equal(2f, lift.Transform.Position.Y, 1e-4f);
        Assert.Equal(lift.Transform.Position.Y, lift.Body().Position.Y, 1e-3f);
        Assert.Equal(5f, lift.Body().Position.X, 1e-4f);
    }

    [Fact]
    public void A_box_made_after_others_left_falls_and_lands_as_in_a_fresh_world()
    {
        var fresh = FallAndLand(othersFirst: false);
        var after = FallAndLand(othersFirst: true);

        Assert.True(fresh.Falling.Y < -4f);
        Assert.Equal(fresh.Falling.Y, after.Falling.Y, 1e-4f);
        // The unit box rests with its centre half a unit above the ground's top face, and directly
        // below where it was dropped.
        Assert.True(Vector3.Distance(new Vector3(0f, 0.5f, 0f), after.Resting) < 0.02f, $"rests at {after.Resting}");
        Assert.True(Vector3.Distance(fresh.Resting, after.Resting) < 1e-4f, $"rests at {after.Resting}, fresh at {fresh.Resting}");
        Assert.True(Quaternion.Dot(Quaternion.Identity, after.Turn) > 0.9999f);
    }

    /// <summary>
    /// A box dropped on the ground, its speed half a second later and where it rests; first, when asked, a heavy
    /// frozen spinning box, a kinematic lift and a moving static floor come and go, leaving their solver bodies.
    /// </summary>
    private static (Vector3 Falling, Vector3 Resting, Quaternion Turn) FallAndLand(bool othersFirst)
    {
        using var game = TestScenes.BootEmpty();
        if (othersFirst)
        {
            var heavy = PhysicsProps.BodyBox("heavy", new Vector3(0f, 5f, 0f));
            var lift = PhysicsProps.BodyBox("lift", new Vector3(3f, 0f, 0f));
            var floor = SceneObject.Create("floor");
            floor.AddComponent<BoxCollider>().Size = new Vector3(2f, 0.2f, 2f);
            var body = heavy.Body();
            // Each setting here differs from a new box's, so that a leftover could show: a kept Y
            // freeze or missing gravity would stop the fall, and a kept X velocity would shift the
            // resting place.
            body.Mass = 50f;
            body.UseGravity = false;
            body.Freeze = BodyFreeze.PositionY | BodyFreeze.RotationX;
            body.Velocity = new Vector3(4f, 0f, 0f);
            body.AngularVelocity = new Vector3(0f, 3f, 0f);
            lift.Body().IsKinematic = true;
            for (var i = 0; i < 10; i++)
            {
                lift.Transform.Position += new Vector3(0f, 0.1f, 0f);
                floor.Transform.Position += new Vector3(0.1f, 0f, 0f);
                game.Step();
            }

            SceneObject.Destroy(heavy);
            SceneObject.Destroy(lift);
            SceneObject.Destroy(floor);
            game.Step();
        }

        PhysicsProps.Ground();
        var box = PhysicsProps.BodyBox("box", new Vector3(0f, 3f, 0f));
        // The box has 2.5 units to fall, which takes about 0.71 seconds, so at half a second it is
        // still in the air and its speed owes nothing to the landing.
        game.StepSeconds(0.5f);
        var falling = box.Body().Velocity;
        game.StepSeconds(1.5f);
        return (falling, box.Transform.Position, box.Transform.Rotation);
    }

    /// <summary>
    /// Exact on purpose: a frozen coordinate may not drift by even a rounding error, and a free one
    /// has to have changed.
    /// </summary>
    private static void AssertAxis(bool frozen, float start, float end)
    {
        if (frozen)
        {
            Assert.Equal(start, end);
        }
        else
        {
            Assert.NotEqual(start, end);
        }
    }
}
