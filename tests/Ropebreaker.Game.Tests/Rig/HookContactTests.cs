using System.Numerics;
using Ropebreaker.Game.Core;
using Ropebreaker.Game.Rig;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Tests.Rig;

/// <summary>What the hook's first touch does: held at a building, let go on the ground, nothing while it resets.</summary>
public sealed class HookContactTests : IDisposable
{
    private readonly Flight flight = new Flight().Started();

    private static Transform HookTransform => Flight.Hook.Transform;

    [Fact]
    public void A_hook_flown_into_a_building_holds_still_close_to_it_is_let_go_when_the_contact_ends_and_resets_later()
    {
        flight.FlyRightUntilContact();
        var building = BuildingNearest(HookTransform.Position);
        var held = HookTransform.Position;

        flight.Game.StepSeconds(1f);

        Assert.Equal(held, HookTransform.Position);
        Assert.True(Vector3.Distance(building.ClosestPoint(held), held) < 0.5f, "the hook is held away from the building");
        Assert.False(Flight.Steering.canPlayerMove);
        Assert.Equal("Top Camera", flight.LiveCamera);

        building.Transform.Position += new Vector3(30f, 0f, 0f);
        flight.Game.StepSeconds(0.25f);

        Assert.Null(HookTransform.Parent);
        Assert.True(HookTransform.Position.Y < held.Y - 0.1f, "the released hook did not fall");

        // No part is listed, so the check 1.5 s after the contact resets the hook onto the steered head.
        Assert.True(flight.Game.StepUntil(() => HookTransform.Parent == Flight.Steering.hook, maxSeconds: 0.5f), "the released hook was never reset");
    }

    [Fact]
    public void On_the_ground_the_hook_is_released_and_drops_to_rest_there()
    {
        flight.PressAndDrag(new Vector2(0f, -240f));
        Assert.True(flight.Game.StepUntil(() => Flight.Hook.hooked, maxSeconds: 5f), "the hook never landed");

        Assert.Null(HookTransform.Parent);
        Assert.Equal(new Vector3(0f, -3f, 0f), Flight.Hook.rb.Velocity);
        Assert.Equal(BodyFreeze.PositionX | BodyFreeze.PositionZ | BodyFreeze.Rotation, Flight.Hook.rb.Freeze);
        Assert.False(Flight.Steering.canPlayerMove);

        var landed = HookTransform.Position;
        flight.Game.StepSeconds(1f);
        Assert.Equal(landed.X, HookTransform.Position.X);
        Assert.Equal(landed.Z, HookTransform.Position.Z);
        Assert.InRange(HookTransform.Position.Y, 0f, 0.6f);
    }

    [Fact]
    public void A_contact_while_the_hook_resets_changes_nothing()
    {
        var start = HookTransform.Position;
        Flight.Hook.ResetHook();

        // The end of the reset's glide gives the hull back while the reset still runs.
        Flight.Hook.GetComponent<BoxCollider>()!.Enabled = true;
        var crate = DropCrateOnto(start);
        flight.Game.StepSeconds(1f);

        Assert.True(crate.Position.Y > start.Y, "the crate fell past the hook");
        Assert.False(Flight.Hook.hooked);
        Assert.Same(Flight.Steering.hook, HookTransform.Parent);
        Assert.Equal(start, HookTransform.Position);
        Assert.Equal("Play Camera", flight.LiveCamera);
        Assert.False(CarScript.Instance.canAnimate);
    }

    [Fact]
    public void After_the_first_contact_the_camera_wait_lasts_1_5_s()
    {
        // A boss part, whose contact schedules no later check that could reset the hook first.
        flight.FlyIntoRightLegUntilContact();

        // The contact's own frame is the first of the wait.
        flight.Game.Step(95);
        Assert.False(CarScript.Instance.canAnimate);
        flight.Game.Step();

        Assert.True(CarScript.Instance.canAnimate);
    }

    private BoxCollider BuildingNearest(Vector3 point) => flight.Game.FindAll<BoxCollider>()
        .Where(c => c.SceneObject.CompareTag(Tags.Building))
        .MinBy(c => Vector3.Distance(c.ClosestPoint(point), point))!;

    /// <summary>A loose box with a building's tag, dropped from just above <paramref name="point"/>.</summary>
    private static Transform DropCrateOnto(Vector3 point)
    {
        var crate = SceneObject.Create("Crate");
        crate.Tag = Tags.Building;
        crate.Transform.Position = point + new Vector3(0f, 1f, 0f);
        crate.AddComponent<Body>();
        crate.AddComponent<BoxCollider>().Size = new Vector3(0.5f);
        return crate.Transform;
    }

    public void Dispose() => flight.Dispose();
}
