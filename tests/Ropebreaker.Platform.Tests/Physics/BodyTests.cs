using System.Numerics;

namespace Ropebreaker.Platform.Tests.Physics;

public sealed class BodyTests
{
    private const float Step = 1f / 60f;

    [Theory]
    [InlineData(BodyFreeze.PositionY, 1f, 0f, 1f)]
    [InlineData(BodyFreeze.PositionX | BodyFreeze.PositionZ, 1f, 0f, 1f)]
    [InlineData(BodyFreeze.PositionX | BodyFreeze.PositionZ | BodyFreeze.Rotation, 2f, 3f, -1f)]
    [InlineData(BodyFreeze.Position, 1f, 1f, 1f)]
    public void Position_freezes_keep_their_coordinates_while_gravity_and_velocity_act(BodyFreeze freeze, float vx, float vy, float vz)
    {
        SceneObject box = null!;
        var start = new Vector3(1f, 10f, -2f);
        using var game = TestScenes.Boot(_ => box = PhysicsProps.BodyBox("box", start));
        box.Body().Freeze = freeze;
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
        Assert.True(body.Velocity.Y < -4f);

        body.Velocity = new Vector3(2f, 0f, 6f);
        Assert.Equal(new Vector3(2f, 0f, 6f), body.Velocity);
        game.Step();

        Assert.Equal(2f, body.Velocity.X, 1e-4f);
        Assert.Equal(-9.81f * Step, body.Velocity.Y, 1e-3f);
        Assert.Equal(6f, body.Velocity.Z, 1e-4f);
    }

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

        Assert.Equal(new Vector3(0f, 3f, 5f), rider.Body().Position);
        Assert.Equal(2f, lift.Transform.Position.Y, 1e-4f);
        Assert.Equal(lift.Transform.Position.Y, lift.Body().Position.Y, 1e-3f);
        Assert.Equal(5f, lift.Body().Position.X, 1e-4f);
    }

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
