/*
 * Checks the shape of a rope that touches no collider: sagging, being squeezed and pulled
 * straight, odd stretching scales and resetting. The tests pin one or both ends of a RopeRig, step
 * until the rope settles and compare particles or measured length with the rest values. MoveEnds
 * drives the squeeze test and includes the settling time, so lengths can be read as soon as it
 * returns.
 */
using System.Numerics;

namespace Ropebreaker.Platform.Tests.Rope;

public sealed class RopeShapeTests
{
    [Fact]
    public void A_rope_pinned_at_both_ends_sags_and_keeps_its_rest_length()
    {
        using var rig = new RopeRig(length: 4f);
        var (reel, hook) = rig.PinEnds(Vector3.Zero, new Vector3(3f, 0f, 0f));

        rig.Game.StepSeconds(3f);

        var rope = rig.Rope;
        Assert.InRange(rope.CalculateLength(), rope.RestLength * 0.99f, rope.RestLength * 1.01f);
        // Two straight 2 m halves over a 3 m span would reach √(2² - 1.5²) = 1.32 m down, so a
        // curved rope hangs a little higher than that.
        Assert.True(rope.GetParticlePosition(rope.ParticleCount / 2).Y < -1f, "the middle hangs below the ends");
        Assert.Equal(reel.Position, rope.GetParticlePosition(0));
        Assert.Equal(hook.Position, rope.GetParticlePosition(rope.ParticleCount - 1));
    }

    /// <summary>
    /// With 1 frame each end jumps a whole metre in one step; with 100 frames it creeps by 1 cm per
    /// step.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(100)]
    public void A_vertical_rope_whose_ends_are_brought_2_m_closer_hangs_slack_and_straightens_to_its_length_again(int frames)
    {
        using var rig = new RopeRig(length: 6f, ropePosition: new Vector3(0f, -3f, 0f), direction: Vector3.UnitY);
        var (reel, hook) = rig.PinEnds(new Vector3(0f, -3f, 0f), new Vector3(0f, 3f, 0f));

        MoveEnds(rig, reel, hook, frames, apart: 6f, to: 4f);
        // Measured here because the next call pulls the rope straight again.
        var squeezed = (Length: rig.Rope.CalculateLength(), Element: rig.LongestElement());
        MoveEnds(rig, reel, hook, frames, apart: 4f, to: 6f);

        // The slack has to fold sideways or hang down, so the length along the rope stays 6 m
        // although its ends are 4 m apart.
        Assert.True(MathF.Abs(squeezed.Length - 6f) <= 0.06f, $"squeezed, the rope measures {squeezed.Length} m, one element {squeezed.Element} m");
        Assert.True(squeezed.Element <= RopeRig.Element * 1.01f, $"squeezed, one element measures {squeezed.Element} m");
        Assert.InRange(rig.Rope.CalculateLength(), 6f * 0.99f, 6f * 1.01f);
        Assert.InRange(rig.LongestElement(), 0f, RopeRig.Element * 1.01f);
    }

    [Theory]
    [InlineData(-0.375f)]
    [InlineData(0f)]
    [InlineData(-1000f)]
    public void A_stretching_scale_at_or_below_zero_keeps_the_rope_finite(float scale)
    {
        using var rig = new RopeRig();
        rig.Rope.StartAttachment.Target = RopeRig.Anchor("reel", Vector3.Zero);
        rig.Rope.StretchingScale = scale;

        rig.Game.StepSeconds(2f);

        // The property returns the value as written, so the simulation itself has to cope with
        // zero and negative scales.
        Assert.Equal(scale, rig.Rope.StretchingScale);
        foreach (var position in rig.Rope.Positions)
        {
            Assert.True(float.IsFinite(position.X) && float.IsFinite(position.Y) && float.IsFinite(position.Z), $"{position}");
        }

        Assert.True(float.IsFinite(rig.Rope.CalculateLength()));
    }

    [Fact]
    public void A_reset_puts_every_particle_back_at_its_rest_position_where_the_rope_now_is()
    {
        using var rig = new RopeRig(length: 3f);
        rig.Rope.StartAttachment.Target = RopeRig.Anchor("reel", Vector3.Zero);
        rig.Game.StepSeconds(1f);
        // At 5.25 m the rope has 54 particles against 31 at rest, so the reset must undo the
        // length change as well as the movement.
        rig.Rope.ChangeLength(5.25f);
        rig.Game.StepSeconds(0.5f);

        var holder = rig.Rope.Transform;
        // The holder moves only after the rope was simulated, so the reset has to use its current
        // position and rotation, not those at build time.
        holder.Position = new Vector3(1f, 2f, 3f);
        holder.Rotation = Platform.Rotation.Euler(0f, 90f, 0f);
        rig.Rope.ResetToRest();

        var rest = rig.Rope.RestPositions;
        Assert.Equal(rest.Length, rig.Rope.ParticleCount);
        Assert.Equal(3f, rig.Rope.RestLength, 5);
        for (var i = 0; i < rest.Length; i++)
        {
            var expected = holder.TransformPoint(rest[i]);
            Assert.True(Vector3.Distance(expected, rig.Rope.GetParticlePosition(i)) < 1e-5f, $"particle {i}");
            Assert.Equal(Vector3.Zero, rig.Rope.Velocities[i]);
        }
    }

    /// <summary>Brings the pinned ends of a vertical rope from <paramref name="apart"/> to <paramref name="to"/> metres apart over <paramref name="frames"/>, then lets it settle.</summary>
    private static void MoveEnds(RopeRig rig, Transform reel, Transform hook, int frames, float apart, float to)
    {
        // Counting from 1 makes the last frame land exactly on the target distance. From 6 to 4 m
        // over 100 frames, the first step puts the ends at ±2.99.
        for (var frame = 1; frame <= frames; frame++)
        {
            var half = float.Lerp(apart, to, (float)frame / frames) / 2f;
            reel.Position = new Vector3(0f, -half, 0f);
            hook.Position = new Vector3(0f, half, 0f);
            rig.Game.Step();
        }

        rig.Game.StepSeconds(3f);
    }
}
