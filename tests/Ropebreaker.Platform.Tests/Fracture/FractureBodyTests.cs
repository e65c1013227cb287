/*
 * Checks the life of a single FractureBody: fixed and kinematic at first, then loose for good.
 * Most tests use part 4, the free end of the rig's row, since no other part hangs from it. A body
 * comes loose either through Activate, at once, or by being moved past its offset, which is judged
 * at the next fixed step. The last test checks how neighbours are found.
 */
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
        // Moving the transform decides nothing until a step runs.
        Assert.False(part.IsLoose);

        rig.Game.Step();

        Assert.Equal(loose, part.IsLoose);
        // Coming loose hands the body to the physics: it stops being kinematic and gravity starts
        // to act on it.
        Assert.Equal(!loose, part.Body.IsKinematic);
        Assert.Equal(loose, part.Body.UseGravity);
        Assert.Equal("0000", rig.Loose[..4]);
    }

    [Theory]
    [InlineData(0.3f, 1)]
    [InlineData(0.1f, 3)]
    public void A_body_dragged_loose_breaks_away_where_it_was_dragged_and_carries_on_at_the_drag_speed(float perFrame, int frames)
    {
        using var rig = new FractureRig();
        var part = rig.Parts[4];
        for (var i = 0; i < frames; i++)
        {
            // The distance is counted from the rest position, not per frame: three drags of 0.1
            // reach 0.1, 0.2 and then 0.3, so the body is still fixed before the third step.
            Assert.False(part.IsLoose);
            part.Transform.Position += new Vector3(0f, 0f, perFrame);
            rig.Game.Step();
        }

        // Dragged 0.3 m in all: it breaks away there at the drag's speed, and never falls back to where it rested.
        var dragSpeed = perFrame * 60f;
        Assert.True(part.IsLoose);
        Assert.Equal(0.3f, part.Transform.Position.Z, 1e-3f);
        // The speed is the last frame's movement times 60: 18 m/s for a drag of 0.3 and 6 m/s for
        // 0.1.
        Assert.Equal(dragSpeed, part.Body.Velocity.Z, 1e-2f);
        rig.Game.Step();
        Assert.Equal(0.3f + perFrame, part.Transform.Position.Z, 1e-3f);
        rig.Game.Step(10);
        // Gravity does not act along z, so the eleven free steps cover perFrame each: 3.6 in the
        // first case and 1.4 in the second. The height has meanwhile dropped from 0.5 by about
        // 0.16.
        Assert.Equal(0.3f + (11 * perFrame), part.Transform.Position.Z, 1e-2f);
        Assert.True(part.Transform.Position.Y < 0.4f, $"the part is at {part.Transform.Position}");
    }

    [Fact]
    public void A_loose_body_falls_and_stays_loose_when_put_back()
    {
        using var rig = new FractureRig();
        var part = rig.Parts[4];
        part.Activate(checkConnectivity: false);
        rig.Game.StepSeconds(0.5f);
        Assert.True(part.Transform.Position.Y < -0.5f, $"the part is at {part.Transform.Position}");

        // This is the rest position of part 4. Being back within the offset does not fix the body
        // again.
        part.Transform.Position = new Vector3(4f, 0.5f, 0f);
        rig.Game.Step();

        Assert.True(part.IsLoose);
    }

    [Fact]
    public void A_switched_off_body_ignores_its_offset_but_can_still_be_activated()
    {
        using var rig = new FractureRig();
        var part = rig.Parts[4];
        // Disabling the component suspends the offset check, so even a move of 1 leaves the body
        // fixed, while a direct Activate still works.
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
        // A gap of 0.005 still counts as touching and one of 0.05 does not. The link is checked
        // from both sides, as either body may be asked for its neighbours.
        using var rig = new FractureRig(count: 2, gap: gap);

        Assert.Equal(touching, rig.Parts[0].Neighbours.Contains(rig.Parts[1]));
        Assert.Equal(touching, rig.Parts[1].Neighbours.Contains(rig.Parts[0]));
        Assert.Same(rig.Anchor, rig.Parts[1].Anchor);
    }
}
