using System.Numerics;

namespace Ropebreaker.Platform.Tests.Fracture;

public sealed class FractureBodyTests
{
    [Theory]
    [InlineData(0.25f, false)]
    [InlineData(0.2501f, true)]
    public void A_body_breaks_loose_at_the_next_fixed_step_only_once_moved_strictly_farther_than_its_offset(float moved, bool loose)
    {
        using var rig = new FractureRig();
        var part = rig.Parts[4];
        part.Transform.Position += new Vector3(0f, moved, 0f);
        Assert.False(part.IsLoose);

        rig.Game.Step();

        Assert.Equal(loose, part.IsLoose);
        Assert.Equal(!loose, part.Body.IsKinematic);
        Assert.Equal(loose, part.Body.UseGravity);
        Assert.Equal("0000", rig.Loose[..4]);
    }

    [Fact]
    public void A_loose_body_falls_and_stays_loose_when_put_back()
    {
        using var rig = new FractureRig();
        var part = rig.Parts[4];
        part.Activate(checkConnectivity: false);
        rig.Game.StepSeconds(0.5f);
        Assert.True(part.Transform.Position.Y < -0.5f, $"the part is at {part.Transform.Position}");

        part.Transform.Position = new Vector3(4f, 0.5f, 0f);
        rig.Game.Step();

        Assert.True(part.IsLoose);
    }

    [Fact]
    public void A_switched_off_body_ignores_its_offset_but_can_still_be_activated()
    {
        using var rig = new FractureRig();
        var part = rig.Parts[4];
        part.Enabled = false;
        part.Transform.Position += new Vector3(0f, 1f, 0f);

        rig.Game.Step();
        Assert.False(part.IsLoose);

        part.Activate(checkConnectivity: false);
        Assert.True(part.IsLoose);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.005f, true)]
    [InlineData(0.05f, false)]
    public void Bodies_are_neighbours_when_their_boxes_touch(float gap, bool touching)
    {
        using var rig = new FractureRig(count: 2, gap: gap);

        Assert.Equal(touching, rig.Parts[0].Neighbours.Contains(rig.Parts[1]));
        Assert.Equal(touching, rig.Parts[1].Neighbours.Contains(rig.Parts[0]));
        Assert.Same(rig.Anchor, rig.Parts[1].Anchor);
    }
}
