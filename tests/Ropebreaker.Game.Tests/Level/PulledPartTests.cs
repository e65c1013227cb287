using System.Globalization;
using System.Numerics;
using Ropebreaker.Game.Level;
using Ropebreaker.Game.Rig;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Level;

/// <summary>
/// One part of level 1's boss pulled frame by frame, as the hook pulls it: dragged a share of the way toward its
/// target, broken loose beyond the boss's offset, torn off toward the vehicle and counted in the next pulling frame.
/// The top part is pulled, so no other part hangs on it.
/// </summary>
public sealed class PulledPartTests : IDisposable
{
    // From the hook toward the vehicle; its normalised coordinates are the point a part is dragged to.
    private static readonly Vector3 TowardVehicle = new(0f, 0f, -26f);

    private readonly HeadlessGame game = GameBoot.IntoGame();
    private readonly BossScript boss = BossScript.Instance;
    private readonly BossPart part;

    public PulledPartTests()
    {
        part = boss.myParts.MaxBy(p => p.Transform.Position.Y)!;
        HookScript.Instance.dir = TowardVehicle;
    }

    [Theory]
    [InlineData(5f, false)]
    [InlineData(10f, false)]
    [InlineData(10f, true)]
    [InlineData(60000f, false)] // dt x strength of 1000 or more puts the part on its target
    public void Each_pulling_frame_drags_the_part_dt_x_strength_over_1000_of_the_way_to_its_target(float strength, bool touchedByRope)
    {
        GameManager.instance.strength = strength;
        part.touchedRope = touchedByRope;
        part.insideDir = new Vector3(0.6f, 0f, 0.8f);
        var target = touchedByRope ? part.insideDir : Vector3.Normalize(TowardVehicle);
        var start = part.Transform.Position;

        part.IncreaseVelocity(TowardVehicle, 0f);

        var share = Math.Min(game.FrameTime * strength / 1000f, 1f);
        AssertNear(start + ((target - start) * share), part.Transform.Position);
    }

    [Fact]
    public void The_part_breaks_loose_beyond_the_offset_and_is_torn_off_and_counted_in_the_next_pulling_frame()
    {
        var rest = part.Transform.Position;
        var movedBefore = 0f;
        var moved = 0f;
        for (var frame = 0; !part.fractureBody.IsLoose; frame++)
        {
            Assert.True(frame < 600, "the part never broke loose");
            movedBefore = moved;
            part.IncreaseVelocity(TowardVehicle, 0f);
            moved = Vector3.Distance(rest, part.Transform.Position);
            game.Step();
        }

        Assert.InRange(movedBefore, 0f, boss.offset);
        Assert.True(moved > boss.offset);
        Assert.False(part.activated);
        Assert.Equal(0, boss.destroyed);

        part.IncreaseVelocity(TowardVehicle, 0f);

        Assert.True(part.activated);
        Assert.Equal(1, boss.destroyed);
        AssertNear(new Vector3(0f, 0f, -3f), part.fractureBody.Body.Velocity);
        game.StepSeconds(0.4f);
        var shown = (100f / boss.DestroyTarget).ToString("0.0", CultureInfo.InvariantCulture);
        Assert.Equal("%" + shown, GameManager.instance.percentageText.Text);
    }

    [Fact]
    public void A_part_already_loose_at_its_first_pull_is_torn_off_where_it_is()
    {
        part.fractureBody.Activate(false);
        var where = part.Transform.Position;

        part.IncreaseVelocity(TowardVehicle, 0f);

        Assert.Equal(where, part.Transform.Position);
        Assert.True(part.activated);
        Assert.Equal(1, boss.destroyed);
    }

    [Fact]
    public void Untouched_the_boss_stands_still_in_one_piece()
    {
        var rest = boss.myParts.Select(p => p.Transform.Position).ToList();

        game.StepSeconds(5f);

        Assert.Equal(rest, boss.myParts.Select(p => p.Transform.Position));
        Assert.DoesNotContain(boss.myParts, p => p.fractureBody.IsLoose);
    }

    public void Dispose() => game.Dispose();

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, was {actual}");
}
