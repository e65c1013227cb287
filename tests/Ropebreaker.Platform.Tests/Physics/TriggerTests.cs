/*
 * Checks which overlap events a trigger box and its visitors record. The tests build their objects
 * in the boot callback, step the game so that physics sees them, move or switch something, then
 * step again before reading the journals. A journal keeps its entries across steps, so the
 * assertions count events since boot, not those of the last step.
 */
using System.Numerics;

namespace Ropebreaker.Platform.Tests.Physics;

public sealed class TriggerTests
{
    /// <summary>
    /// The first three values act on the zone and the last on the visitor, so both sides of the
    /// overlap get switched off.
    /// </summary>
    public enum SwitchOff
    {
        DisableTrigger,
        DeactivateTrigger,
        DestroyTrigger,
        DisableVisitor,
    }

    [Fact]
    public void A_kinematic_body_entering_and_leaving_a_trigger_is_heard_on_both_sides()
    {
        SceneObject zone = null!, visitor = null!;
        using var game = TestScenes.Boot(_ =>
        {
            zone = PhysicsProps.TriggerBox("zone", Vector3.Zero, new Vector3(2f));
            visitor = PhysicsProps.BodyBox("visitor", new Vector3(-4f, 0f, 0f));
            visitor.Body().IsKinematic = true;
        });
        game.Step(3);
        Assert.Empty(zone.Journal().TriggerEnters);

        // Writing the position records nothing by itself; the overlap is noticed in the steps that
        // follow.
        visitor.Transform.Position = new Vector3(-1f, 0f, 0f);
        game.Step(2);

        Assert.Same(visitor.GetComponent<Collider>(), Assert.Single(zone.Journal().TriggerEnters));
        Assert.Same(zone.GetComponent<Collider>(), Assert.Single(visitor.Journal().TriggerEnters));
        Assert.Empty(zone.Journal().TriggerExits);

        visitor.Transform.Position = new Vector3(4f, 0f, 0f);
        game.Step(2);

        Assert.Single(zone.Journal().TriggerExits);
        Assert.Single(visitor.Journal().TriggerExits);
        Assert.Single(zone.Journal().TriggerEnters);
        // Trigger events and solid contacts are kept in separate lists, so an overlap must leave
        // this one empty.
        Assert.Empty(visitor.Journal().Enters);
    }

    [Theory]
    [InlineData(SwitchOff.DisableTrigger)]
    [InlineData(SwitchOff.DeactivateTrigger)]
    [InlineData(SwitchOff.DestroyTrigger)]
    [InlineData(SwitchOff.DisableVisitor)]
    public void An_overlap_that_ends_because_a_side_was_switched_off_raises_no_exit(SwitchOff how)
    {
        SceneObject zone = null!, visitor = null!;
        using var game = TestScenes.Boot(_ =>
        {
            zone = PhysicsProps.TriggerBox("zone", Vector3.Zero, new Vector3(2f));
            visitor = PhysicsProps.BodyBox("visitor", new Vector3(0.5f, 0f, 0f));
            visitor.Body().IsKinematic = true;
        });
        game.Step(2);
        // The journals are fetched while both objects exist, because one case destroys the zone
        // before the assertions read them.
        var zoneJournal = zone.Journal();
        var visitorJournal = visitor.Journal();
        // Without a recorded enter, the missing exit below would prove nothing.
        Assert.Single(zoneJournal.TriggerEnters);

        switch (how)
        {
            case SwitchOff.DisableTrigger:
                zone.GetComponent<Collider>()!.Enabled = false;
                break;
            case SwitchOff.DeactivateTrigger:
                zone.SetActive(false);
                break;
            case SwitchOff.DestroyTrigger:
                SceneObject.Destroy(zone);
                break;
            case SwitchOff.DisableVisitor:
                visitor.GetComponent<Collider>()!.Enabled = false;
                break;
        }

        game.Step(3);

        Assert.Empty(zoneJournal.TriggerExits);
        Assert.Empty(visitorJournal.TriggerExits);
    }

    [Fact]
    public void A_trigger_never_pushes_a_body_falling_through_it()
    {
        SceneObject zone = null!, faller = null!;
        using var game = TestScenes.Boot(_ =>
        {
            zone = PhysicsProps.TriggerBox("zone", new Vector3(0f, 5f, 0f), new Vector3(4f, 1f, 4f));
            faller = PhysicsProps.BodyBox("faller", new Vector3(0f, 8f, 0f));
        });

        // Free fall covers about 0.5 * 9.81 * 1.5² = 11 m, which takes the body from y = 8 well
        // past the zone at y = 5.
        game.StepSeconds(1.5f);

        Assert.True(faller.Transform.Position.Y < 2f, $"stopped at {faller.Transform.Position}");
        Assert.Single(zone.Journal().TriggerEnters);
        Assert.Single(zone.Journal().TriggerExits);
        Assert.Empty(faller.Journal().Enters);
    }

    [Fact]
    public void A_trigger_and_a_static_collider_need_a_body_to_overlap()
    {
        SceneObject zone = null!;
        using var game = TestScenes.Boot(_ =>
        {
            zone = PhysicsProps.TriggerBox("zone", Vector3.Zero, new Vector3(2f));
            // The post gets a collider but no body, so neither side of this pair has one.
            SceneObject.Create("post").AddComponent<BoxCollider>();
        });

        game.Step(3);

        Assert.Empty(zone.Journal().TriggerEnters);
    }
}
