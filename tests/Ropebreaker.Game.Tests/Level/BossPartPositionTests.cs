using System.Numerics;
using Ropebreaker.Game.Level;
using Ropebreaker.Game.Rig;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Level;

/// <summary>
/// Where a part's burst plays and how the hook's fall finds the nearest intact part: both use the point of the
/// part's box nearest to (0, 1, 0). The fixture's parts are one-unit boxes placed by hand.
/// </summary>
public sealed class BossPartPositionTests : IDisposable
{
    private readonly HeadlessGame game = BossFixture.Boot(3);
    private readonly BossScript boss = BossScript.Instance;

    [Theory]
    [InlineData(3f, 5f, 22f, 2.5f, 4.5f, 21.5f)] // wholly above height 1: on the bottom face
    [InlineData(0f, 1f, 22f, 0f, 1f, 21.5f)]     // level with it: on the face toward it
    [InlineData(-0.2f, 1.3f, 0.1f, 0f, 1f, 0f)]  // around it: the point itself
    public void A_part_s_position_is_its_box_point_nearest_to_0_1_0(float x, float y, float z, float px, float py, float pz)
    {
        var part = boss.myParts[0];
        part.Transform.Position = new Vector3(x, y, z);

        Assert.Equal(new Vector3(px, py, pz), part.GetPosition());
    }

    [Fact]
    public void The_nearest_intact_part_wins_the_earlier_one_on_a_tie_and_the_last_result_stays_when_none_is_left()
    {
        var parts = boss.myParts;
        Place(parts[0], 2f, 5f);  // nearest point (1.5, 1, 4.5)
        Place(parts[1], -2f, 5f); // nearest point (-1.5, 1, 4.5), as far from the hook
        Place(parts[2], 0f, 9f);
        HookScript.Instance.Transform.Position = new Vector3(0f, 1f, 4.5f);

        Assert.Equal(new Vector3(1.5f, 1f, 4.5f), boss.FindClosest());

        parts[0].ActivateForFinish();
        Assert.Equal(new Vector3(-1.5f, 1f, 4.5f), boss.FindClosest());

        parts[1].ActivateForFinish();
        parts[2].ActivateForFinish();
        Assert.Equal(new Vector3(-1.5f, 1f, 4.5f), boss.FindClosest());
    }

    [Fact]
    public void Before_any_part_was_found_a_boss_with_no_intact_part_points_at_the_origin()
    {
        boss.ActivateAllParts();

        Assert.Equal(Vector3.Zero, boss.FindClosest());
    }

    public void Dispose() => game.Dispose();

    private static void Place(BossPart part, float x, float z) => part.Transform.Position = new Vector3(x, 1f, z);
}
