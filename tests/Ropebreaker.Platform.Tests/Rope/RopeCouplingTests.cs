/*
 * Checks the pull between a rope end and the body it holds. RopeRig.Load makes the body, gives it
 * a RopeCoupling and, when handed an end, targets it and sets it to Dynamic. Tests that need
 * another mode or coupling state set it after that call, then step the game and compare the body's
 * position with the rope's length.
 */
using System.Numerics;

namespace Ropebreaker.Platform.Tests.Rope;

public sealed class RopeCouplingTests
{
    [Theory]
    [InlineData(RopeAttachmentMode.Dynamic, true, true)]
    [InlineData(RopeAttachmentMode.Dynamic, false, false)]
    [InlineData(RopeAttachmentMode.Static, true, false)]
    public void A_contracting_rope_draws_a_free_body_toward_the_reel_only_through_a_dynamic_coupled_end(
        RopeAttachmentMode mode, bool coupled, bool drawn)
    {
        using var rig = new RopeRig(length: 4f);
        rig.Rope.StartAttachment.Target = RopeRig.Anchor("reel", Vector3.Zero);
        var load = RopeRig.Load(new Vector3(4f, 0f, 0f), mass: 1f, gravity: false, rig.Rope.EndAttachment);
        load.SceneObject.GetComponent<RopeCoupling>()!.Enabled = coupled;
        rig.Rope.EndAttachment.Mode = mode;
        // Contracted to 0.6, the 4 m rope aims at about 2.4 m. There is no gravity, so a body that
        // is not drawn must stay 4 m away to within a millimetre.
        rig.Rope.StretchingScale = 0.6f;

        rig.Game.StepSeconds(0.5f);

        var distance = load.Transform.Position.Length();
        Assert.True(drawn ? distance < 3.5f : MathF.Abs(distance - 4f) < 1e-3f, $"the body is {distance} m from the reel");
    }

    [Fact]
    public void A_heavy_load_hanging_on_a_long_rope_stretches_no_element_by_more_than_a_percent()
    {
        using var rig = new RopeRig(length: 10f, ropePosition: Vector3.Zero, direction: -Vector3.UnitY);
        rig.Rope.StartAttachment.Target = RopeRig.Anchor("reel", Vector3.Zero);
        // The load starts exactly one rope length below the reel, so the rope is already straight
        // and no initial drop jerks it.
        var load = RopeRig.Load(new Vector3(0f, -10f, 0f), mass: 50f, gravity: true, rig.Rope.EndAttachment);

        rig.Game.StepSeconds(2f);

        var positions = rig.Rope.Positions;
        for (var i = 1; i < positions.Length; i++)
        {
            Assert.InRange(Vector3.Distance(positions[i - 1], positions[i]), 0f, RopeRig.Element * 1.01f);
        }

        Assert.InRange(load.Transform.Position.Y, -10.1f, -9.9f);
    }

    [Theory]
    [InlineData(5f)]
    [InlineData(20f)]
    [InlineData(100f)]
    [InlineData(400f)]
    public void A_heavy_load_released_level_swings_down_on_a_rope_that_keeps_its_length(float mass)
    {
        using var rig = new RopeRig(length: 5f);
        rig.Rope.StartAttachment.Target = RopeRig.Anchor("reel", Vector3.Zero);
        // Released level at full length, the load moves like a pendulum and reaches the bottom,
        // near y = -5, after about 1.3 s. The 180 frames cover that and part of the swing up.
        var load = RopeRig.Load(new Vector3(5f, 0f, 0f), mass, gravity: true, rig.Rope.EndAttachment);
        var (longestRope, longestElement, lowest) = rig.Watch(load, frames: 180);

        Assert.True(longestRope <= 5f * 1.01f, $"the rope reached {longestRope} m, one element {longestElement / RopeRig.Element} times its rest length");
        Assert.True(longestElement <= RopeRig.Element * 1.05f, $"one element reached {longestElement / RopeRig.Element} times its rest length");
        Assert.True(lowest < -4.9f, $"the load got down to {lowest} m");
    }

    [Fact]
    public void Switching_an_end_between_static_and_dynamic_keeps_it_on_its_target()
    {
        using var rig = new RopeRig(length: 4f);
        rig.Rope.StartAttachment.Target = RopeRig.Anchor("reel", Vector3.Zero);
        // No end is passed, so the attachment keeps its mode until the loop sets it. At 3.5 m from
        // the reel the 4 m rope has half a metre of slack.
        var load = RopeRig.Load(new Vector3(3.5f, 0f, 0f), mass: 1f, gravity: false);
        rig.Rope.EndAttachment.Target = load.Transform;
        rig.Game.StepSeconds(0.5f);

        for (var frame = 0; frame < 30; frame++)
        {
            // The mode flips on each step, so a jump caused by the switch itself shows up at once;
            // the tolerance is half an element.
            rig.Rope.EndAttachment.Mode = frame % 2 == 0 ? RopeAttachmentMode.Dynamic : RopeAttachmentMode.Static;
            rig.Game.Step();
            var end = rig.Rope.GetParticlePosition(rig.Rope.ParticleCount - 1);
            Assert.True(Vector3.Distance(end, load.Transform.Position) < 0.05f, $"frame {frame}: the end is at {end}, the body at {load.Transform.Position}");
        }
    }
}
