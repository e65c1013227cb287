/*
 * Checks the offset and percentage a level controller gives its boss, by creating a small template
 * under a chosen saved level. The expected values follow steps that add up: 0.1 of offset each,
 * with 5, 10, 15 and 20 percent, entered at saved levels 6, 11, 16 and 21. Saved level 16 thus
 * gives 0.25 + 0.3 and 50 + 5 + 10 + 15 = 80.
 */
using Ropebreaker.Game.Core;
using Ropebreaker.Game.Level;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Tests.Level;

/// <summary>How hard a level template makes its boss, by the saved level: the break-loose offset and the share to tear off.</summary>
public sealed class DifficultyTests
{
    [Theory]
    [InlineData(0, 0.25f, 50)]
    [InlineData(5, 0.25f, 50)]
    [InlineData(6, 0.35f, 55)]
    [InlineData(10, 0.35f, 55)]
    [InlineData(11, 0.45f, 65)]
    [InlineData(15, 0.45f, 65)]
    [InlineData(16, 0.55f, 80)]
    [InlineData(20, 0.55f, 80)]
    [InlineData(21, 0.65f, 100)]
    [InlineData(40, 0.65f, 100)]
    public void The_difficulty_rises_in_tiers_of_five_saved_levels(int savedLevel, float offset, int percentage)
    {
        var boss = CreateLevel(savedLevel);

        Assert.Equal(offset, boss.offset, 5);
        Assert.Equal(percentage, boss.percentage);
    }

    /// <summary>
    /// The percentage is capped at 100, even when authored above it: 75 + 30 gives 100, and 120
    /// does too at level 0. A step is taken only while the offset is below 1, so 0.95 takes one
    /// step to 1.05 and 65 percent, while 1 takes none.
    /// </summary>
    [Theory]
    [InlineData(55, 0.25f, 20, 0.55f, 85)]
    [InlineData(55, 0.25f, 21, 0.65f, 100)]
    [InlineData(60, 0.25f, 21, 0.65f, 100)]
    [InlineData(75, 0.25f, 15, 0.45f, 90)]
    [InlineData(75, 0.25f, 16, 0.55f, 100)]
    [InlineData(75, 0.25f, 40, 0.65f, 100)]
    [InlineData(100, 0.25f, 40, 0.65f, 100)]
    [InlineData(120, 0.25f, 0, 0.25f, 100)]
    [InlineData(60, 1f, 40, 1f, 60)]
    [InlineData(60, 0.95f, 40, 1.05f, 65)]
    public void The_share_never_passes_the_whole_boss_and_rises_only_with_the_offset(
        int authoredPercentage, float authoredOffset, int savedLevel, float offset, int percentage)
    {
        var boss = CreateLevel(savedLevel, authoredOffset, authoredPercentage);

        Assert.Equal(percentage, boss.percentage);
        Assert.Equal(offset, boss.offset, 5);
    }

    // A template whose controller, authored as given, hands its values over while the copy is created.
    private static BossScript CreateLevel(int savedLevel, float? offset = null, int? percentage = null)
    {
        using var game = GameBoot.IntoEmptyScene();
        // Set before the template is instantiated, because the saved level decides the steps
        // during creation.
        SA.SaveData = new SaveData { level = savedLevel };
        var template = new Template("Level", parent =>
        {
            var root = SceneObject.Create("Level", parent);
            var controller = root.AddComponent<LevelController>();
            controller.offset = offset ?? controller.offset;
            controller.percentage = percentage ?? controller.percentage;
            controller.boss = root.AddComponent<BossScript>();
            return root;
        });

        return template.Instantiate().GetComponent<BossScript>()!;
    }
}
