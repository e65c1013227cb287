/*
 * Checks that the layer matrix decides which colliders touch or trigger, while raycasts go only by
 * their own mask. SwitchOff turns a short text into matrix changes before the scene's objects are
 * made, and the tests then look at journals, positions and ray hits. One test parts two layers
 * under a box already at rest, and another checks the matrix's symmetry and limits.
 */
using System.Numerics;

namespace Ropebreaker.Platform.Tests.Physics;

public sealed class LayerCollisionTests
{
    public enum Probe
    {
        Contact,
        Trigger,
        Raycast,
    }

    /// <summary>
    /// Two ways to part a resting pair: switch off its entry in the matrix, or move the box to a
    /// layer whose entry is already off.
    /// </summary>
    public enum Parting
    {
        Matrix,
        ObjectLayer,
    }

    /// <summary>
    /// A box on <paramref name="moverLayer"/> falls onto a slab, or is carried into a trigger, on
    /// <paramref name="targetLayer"/>; for the raycast, a ray with a mask of the slab's layer is cast down onto the
    /// slab it fell through. <paramref name="apart"/> lists the layer pairs switched off first ("3-5"; "7-*" for
    /// every layer).
    /// </summary>
    [Theory]
    [InlineData(Probe.Contact, 0, 0, "", true)]
    [InlineData(Probe.Contact, 3, 5, "", true)]
    [InlineData(Probe.Contact, 3, 5, "3-5", false)]
    [InlineData(Probe.Contact, 3, 5, "5-3", false)]
    [InlineData(Probe.Contact, 3, 3, "3-3", false)]
    [InlineData(Probe.Contact, 3, 5, "3-6 4-5", true)]
    [InlineData(Probe.Trigger, 3, 5, "", true)]
    [InlineData(Probe.Trigger, 3, 5, "3-5", false)]
    [InlineData(Probe.Trigger, 3, 5, "3-6", true)]
    [InlineData(Probe.Raycast, 0, 7, "7-*", true)]
    public void Layers_touch_unless_their_pair_is_switched_off_and_a_ray_goes_by_its_mask(
        Probe probe, int moverLayer, int targetLayer, string apart, bool touches)
    {
        SceneObject mover = null!, target = null!;
        using var game = TestScenes.Boot(_ =>
        {
            SwitchOff(apart);
            target = probe == Probe.Trigger ? PhysicsProps.TriggerBox("zone", Vector3.Zero, new Vector3(2f)) : PhysicsProps.Ground();
            target.Layer = targetLayer;
            mover = PhysicsProps.BodyBox("mover", new Vector3(probe == Probe.Trigger ? -4f : 0f, 3f, 0f));
            mover.Layer = moverLayer;
            // For the trigger the mover is kinematic, so it waits at its start until the test
            // places it instead of falling.
            mover.Body().IsKinematic = probe == Probe.Trigger;
        });
        game.Step();

        bool touched;
        if (probe == Probe.Trigger)
        {
            // The zone reaches from -1 to 1, so a unit box centred on its edge overlaps it by
            // half.
            mover.Transform.Position = new Vector3(-1f, 0f, 0f);
            game.Step(2);
            touched = mover.Journal().TriggerEnters.Count == 1;
            // Both sides must agree: an event heard by only one of them is a failure even when the
            // row expects a touch.
            Assert.Equal(touched, target.Journal().TriggerEnters.Count == 1);
        }
        else
        {
            game.StepSeconds(2f);
            var landed = mover.Journal().Enters.Any(c => c.SceneObject == target);
            // Cross-checks the callback with the motion: a box that landed rests at 0.5, and one
            // that fell through is near -16 after two seconds.
            Assert.Equal(landed, mover.Transform.Position.Y > 0f);
            var ray = new Ray(new Vector3(0f, 10f, 0f), -Vector3.UnitY);
            var hitSlab = Platform.Physics.Raycast(ray, float.PositiveInfinity, LayerMask.FromLayers(targetLayer), out var hit)
                && hit.Collider.SceneObject == target;
            // In the raycast row the slab's layer is off for all others, so the mover has to have
            // fallen through; otherwise a hit would not show that rays ignore the matrix.
            Assert.True(probe == Probe.Contact || !landed);
            touched = probe == Probe.Contact ? landed : hitSlab;
        }

        Assert.Equal(touches, touched);
    }

    [Theory]
    [InlineData(Parting.Matrix)]
    [InlineData(Parting.ObjectLayer)]
    public void A_box_resting_on_the_ground_falls_through_once_their_layers_part_and_hears_no_exit(Parting how)
    {
        SceneObject box = null!;
        using var game = TestScenes.Boot(_ =>
        {
            PhysicsProps.Ground().Layer = 5;
            box = PhysicsProps.BodyBox("box", new Vector3(0f, 0.5f, 0f));
            box.Layer = 3;
            // Off from the start but without effect while the box is on layer 3; it matters once
            // the box moves to layer 2.
            Platform.Physics.SetLayerCollision(2, 5, collide: false);
        });
        game.StepSeconds(1f);
        Assert.Single(box.Journal().Enters);
        Assert.Equal(0.5f, box.Transform.Position.Y, 0.02f);

        if (how == Parting.Matrix)
        {
            Platform.Physics.SetLayerCollision(3, 5, collide: false);
        }
        else
        {
            box.Layer = 2;
        }

        // Nothing nudges the box, so the change alone has to set it falling. A second of free fall
        // takes it from 0.5 to about -4.4.
        game.StepSeconds(1f);

        Assert.True(box.Transform.Position.Y < -1f, $"the box is at {box.Transform.Position}");
        Assert.Empty(box.Journal().Exits);
    }

    [Fact]
    public void The_matrix_is_symmetric_starts_all_on_and_rejects_unknown_layers()
    {
        using var game = TestScenes.BootEmpty();
        Assert.True(Platform.Physics.GetLayerCollision(0, 31));

        Platform.Physics.SetLayerCollision(4, 9, collide: false);

        // Read with the layers swapped, so one call has to have set both directions.
        Assert.False(Platform.Physics.GetLayerCollision(9, 4));
        Assert.True(Platform.Physics.GetLayerCollision(4, 4));
        // Valid layers run from 0 to 31; the calls try one past each end, once as the first and
        // once as the second argument.
        Assert.Throws<ArgumentOutOfRangeException>(() => Platform.Physics.SetLayerCollision(32, 0, collide: false));
        Assert.Throws<ArgumentOutOfRangeException>(() => Platform.Physics.GetLayerCollision(0, -1));
    }

    private static void SwitchOff(string pairs)
    {
        // An empty text gives no pairs and leaves the matrix as it is, while "3-6 4-5" gives two
        // calls.
        foreach (var pair in pairs.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var sides = pair.Split('-');
            var first = int.Parse(sides[0], System.Globalization.CultureInfo.InvariantCulture);
            // The star stands for all 32 layers, the first one itself included, so "7-*" also
            // parts layer 7 from itself.
            var others = sides[1] == "*" ? Enumerable.Range(0, 32) : [int.Parse(sides[1], System.Globalization.CultureInfo.InvariantCulture)];
            foreach (var other in others)
            {
                Platform.Physics.SetLayerCollision(first, other, collide: false);
            }
        }
    }
}
