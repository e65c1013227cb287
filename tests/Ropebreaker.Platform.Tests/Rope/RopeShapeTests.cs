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
        Assert.True(rope.GetParticlePosition(rope.ParticleCount / 2).Y < -1f, "the middle hangs below the ends");
        Assert.Equal(reel.Position, rope.GetParticlePosition(0));
        Assert.Equal(hook.Position, rope.GetParticlePosition(rope.ParticleCount - 1));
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
        rig.Rope.ChangeLength(5.25f);
        rig.Game.StepSeconds(0.5f);

        var holder = rig.Rope.Transform;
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
}
