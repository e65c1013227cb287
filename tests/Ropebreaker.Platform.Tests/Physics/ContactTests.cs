/*
 * Checks when contact callbacks are raised, who hears them and what they carry. Scenes are built
 * in the boot callback from PhysicsProps, moved by gravity or by writing transforms between steps,
 * and then judged by the journals on the objects. An enter is expected when a touch begins and an
 * exit when the sides move apart, but a pair that ends because a side was switched off ends
 * silently. Enter and exit counts therefore need not balance.
 */
using System.Numerics;

namespace Ropebreaker.Platform.Tests.Physics;

public sealed class ContactTests
{
    /// <summary>
    /// Ways to end a touch without moving the box away. The last two leave its collider enabled and
    /// in place on the ground.
    /// </summary>
    public enum SwitchOff
    {
        DisableCollider,
        DeactivateObject,
        DestroyObject,
        MakeKinematic,
        DisableBody,
    }

    /// <summary>
    /// Both sides hear the same touch with opposite normals: each normal points from the other
    /// object towards the listener, so it is up for the box and down for the ground.
    /// </summary>
    [Fact]
    public void A_falling_box_enters_once_on_the_grounds_top_face_and_exits_once_when_lifted_from_where_it_last_touched()
    {
        SceneObject ground = null!, box = null!;
        using var game = TestScenes.Boot(_ =>
        {
            ground = PhysicsProps.Ground();
            ground.AddComponent<ContactJournal>();
            box = PhysicsProps.BodyBox("box", new Vector3(0.3f, 2f, 0f));
        });

        game.StepSeconds(2f);

        var enter = Assert.Single(box.Journal().Enters);
        Assert.Equal("Ground", enter.Tag);
        Assert.Same(ground, enter.SceneObject);
        Assert.InRange(enter.Points.Count, 1, ContactPoints.Capacity);
        // The ground's top face is at y = 0; the tolerance allows for a slight sinking in.
        Assert.All(enter.Points, p => Assert.Equal(0f, p.Y, 0.02f));
        Assert.Equal(enter.Points[0], enter.Point);
        Assert.Equal(Vector3.UnitY, enter.Normal);
        var groundSide = Assert.Single(ground.Journal().Enters);
        Assert.Same(box, groundSide.SceneObject);
        Assert.Equal(-Vector3.UnitY, groundSide.Normal);

        // Shifted along the ground it keeps touching, so the exit reports where it rested last.
        box.Transform.Position += new Vector3(2f, 0f, 0f);
        game.Step(2);
        box.Transform.Position += new Vector3(0f, 3f, 0f);
        game.Step(2);

        var exit = Assert.Single(box.Journal().Exits);
        // The centre moved from 0.3 to 2.3, so the box covers 1.8 to 2.8, with 0.02 of slack on
        // both ends. Points kept from the first touch would lie between -0.2 and 0.8 and fail.
        Assert.All(exit.Points, p => Assert.InRange(p.X, 1.78f, 2.82f));
        Assert.Equal(Vector3.UnitY, exit.Normal);
        Assert.Equal(-Vector3.UnitY, Assert.Single(ground.Journal().Exits).Normal);
        // Still one enter, so the slide to a new place did not count as a new touch.
        Assert.Single(box.Journal().Enters);
    }

    [Theory]
    [InlineData(SwitchOff.DisableCollider)]
    [InlineData(SwitchOff.DeactivateObject)]
    [InlineData(SwitchOff.DestroyObject)]
    [InlineData(SwitchOff.MakeKinematic)]
    [InlineData(SwitchOff.DisableBody)]
    public void A_pair_that_vanishes_because_a_side_was_switched_off_raises_no_exit(SwitchOff how)
    {
        SceneObject ground = null!, box = null!;
        using var game = TestScenes.Boot(_ =>
        {
            ground = PhysicsProps.Ground();
            ground.AddComponent<ContactJournal>();
            box = PhysicsProps.BodyBox("box", new Vector3(0f, 1f, 0f));
        });
        game.StepSeconds(1f);
        // Taken before the switch because one case destroys the box; the list has to stay readable
        // afterwards.
        var journal = box.Journal();
        Assert.Single(journal.Enters);

        switch (how)
        {
            case SwitchOff.DisableCollider:
                box.GetComponent<BoxCollider>()!.Enabled = false;
                break;
            case SwitchOff.DeactivateObject:
                box.SetActive(false);
                break;
            case SwitchOff.DestroyObject:
                SceneObject.Destroy(box);
                break;
            case SwitchOff.MakeKinematic:
                box.Body().IsKinematic = true;
                break;
            case SwitchOff.DisableBody:
                box.Body().Enabled = false;
                break;
        }

        // Gives a late exit time to arrive before both journals are checked.
        game.StepSeconds(0.5f);

        Assert.Empty(journal.Exits);
        Assert.Empty(ground.Journal().Exits);
    }

    [Fact]
    public void A_collider_enabled_again_while_touching_enters_again()
    {
        SceneObject box = null!;
        using var game = TestScenes.Boot(_ =>
        {
            PhysicsProps.Ground();
            box = PhysicsProps.BodyBox("box", new Vector3(0f, 1f, 0f));
        });
        game.StepSeconds(1f);
        var collider = box.GetComponent<BoxCollider>()!;

        collider.Enabled = false;
        // The world must run once without the collider for the old touch to end. In that step the
        // box falls only about 0.003 units, so it still touches the ground when the collider
        // returns.
        game.Step();
        collider.Enabled = true;
        game.Step(2);

        Assert.Equal(2, box.Journal().Enters.Count);
        Assert.Empty(box.Journal().Exits);
    }

    [Fact]
    public void A_body_frozen_on_every_axis_carried_by_its_parent_onto_a_static_box_enters_and_stays_put()
    {
        SceneObject carrier = null!, hook = null!, wall = null!;
        using var game = TestScenes.Boot(_ =>
        {
            wall = SceneObject.Create("wall");
            wall.Tag = "Building";
            wall.Transform.Position = new Vector3(5f, 0f, 0f);
            wall.AddComponent<BoxCollider>().Size = new Vector3(1f, 4f, 4f);
            carrier = SceneObject.Create("carrier");
            hook = PhysicsProps.BodyBox("hook", Vector3.Zero, carrier.Transform);
            hook.Body().Freeze = BodyFreeze.All;
        });
        game.Step(5);
        // The hook starts 4 units short of touching, so an enter here would be a false one.
        Assert.Empty(hook.Journal().Enters);

        // The wall's near face is at 4.5 and the hook reaches 0.5 ahead of its centre, so they
        // meet when the carrier is at 4. It goes on to about 6, through the middle of the wall.
        for (var i = 0; i < 30; i++)
        {
            carrier.Transform.Position += new Vector3(0.2f, 0f, 0f);
            game.Step();
        }

        var enter = Assert.Single(hook.Journal().Enters);
        Assert.Same(wall, enter.SceneObject);
        // The hook has no offset from its carrier, so equal positions mean that the contact never
        // pushed it aside.
        Assert.Equal(carrier.Transform.Position, hook.Transform.Position);
    }

    [Fact]
    public void Callbacks_reach_the_object_that_owns_the_body_and_the_colliders_own_object()
    {
        SceneObject parent = null!, child = null!;
        using var game = TestScenes.Boot(_ =>
        {
            PhysicsProps.Ground();
            parent = SceneObject.Create("parent");
            parent.Transform.Position = new Vector3(0f, 2f, 0f);
            // The body sits on the parent and the only collider on the child, so one landing has
            // two objects to tell: the body's owner and the collider's own.
            parent.AddComponent<Body>();
            parent.AddComponent<ContactJournal>();
            child = SceneObject.Create("child", parent.Transform);
            child.AddComponent<SphereCollider>();
            child.AddComponent<ContactJournal>();
        });

        game.StepSeconds(2f);

        Assert.Same(parent.Body(), child.GetComponent<SphereCollider>()!.AttachedBody);
        Assert.Single(parent.Journal().Enters);
        Assert.Single(child.Journal().Enters);
        // The child falls with its parent, and the default sphere rests with its centre one
        // radius, 0.5, above the ground.
        Assert.Equal(0.5f, child.Transform.Position.Y, 0.02f);
    }

    [Fact]
    public void A_kinematic_body_moved_by_its_transform_pushes_a_dynamic_box_and_touches_it()
    {
        SceneObject pusher = null!, box = null!;
        using var game = TestScenes.Boot(_ =>
        {
            PhysicsProps.Ground();
            box = PhysicsProps.BodyBox("box", new Vector3(0f, 0.5f, 0f));
            pusher = PhysicsProps.BodyBox("pusher", new Vector3(-3f, 0.5f, 0f));
            pusher.Body().IsKinematic = true;
        });
        game.Step(10);

        // Sixty moves of 0.05 take the pusher from -3 to 0. The boxes meet when it is at -1, so
        // about the last 20 steps push, and its front face ends at 0.5.
        for (var i = 0; i < 60; i++)
        {
            pusher.Transform.Position += new Vector3(0.05f, 0f, 0f);
            game.Step();
        }

        Assert.True(box.Transform.Position.X > 0.5f, $"box at {box.Transform.Position}");
        Assert.Contains(pusher.Journal().Enters, c => c.SceneObject == box);
    }

    [Fact]
    public void A_static_collider_moved_by_its_transform_lifts_what_rests_on_it()
    {
        SceneObject platform = null!, box = null!;
        using var game = TestScenes.Boot(_ =>
        {
            platform = PhysicsProps.Ground();
            box = PhysicsProps.BodyBox("box", new Vector3(0f, 0.5f, 0f));
        });
        game.Step(10);

        // Starting at zero means that a gap, which gives a negative depth, is ignored and only
        // sinking in is recorded.
        var deepest = 0f;
        for (var i = 0; i < 30; i++)
        {
            platform.Transform.Position += new Vector3(0f, 0.05f, 0f);
            game.Step();
            // The platform's top face minus the box's underside, both half a unit from their
            // centres.
            deepest = MathF.Max(deepest, platform.Transform.Position.Y + 0.5f - (box.Transform.Position.Y - 0.5f));
        }

        Assert.True(deepest < 0.03f, $"sank {deepest} into the platform");

        // The platform stops at 3 units per second, so the box hops a little before it settles.
        game.StepSeconds(1f);
        Assert.Null(platform.GetComponent<Collider>()!.AttachedBody);
        // The platform rose 30 times 0.05 = 1.5, from -0.5 to 1, so its top is at 1.5 and the
        // box's centre at 2.
        Assert.Equal(2f, box.Transform.Position.Y, 0.02f);
        // Hops may add enter and exit pairs; one enter more than exits means that the box is
        // touching at the end.
        Assert.Equal(box.Journal().Exits.Count + 1, box.Journal().Enters.Count);
    }
}
