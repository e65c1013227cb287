/*
 * Checks the authored boss figures and the level templates built from them, using real colliders
 * in an empty booted scene. The first test loads every figure file directly; the others load
 * levels by number through the game's assets and instantiate them. Wholeness is tested through
 * links: starting from the bodies the FractureAnchor holds, FigureLinks.Reachable must arrive at
 * all parts. The number ranges are limits on the design, so a new or resized boss has to fit them.
 */
using Ropebreaker.Game.Content;
using Ropebreaker.Game.Content.Bosses;
using Ropebreaker.Game.Core;
using Ropebreaker.Game.Level;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Tests.Content;

/// <summary>
/// The authored bosses: each stands on the ground in one piece; the level templates are distinct bosses that grow
/// level by level from a fair first fight, each standing whole in view ahead of the vehicle with its level controller.
/// </summary>
public sealed class BossFigureContentTests
{
    /// <summary>
    /// Must match the number of shipped levels: the last test expects this many figure files and
    /// nothing at the next number.
    /// </summary>
    private const int TemplateCount = 12;

    public static TheoryData<string> FigureFiles => [.. BossFigureLoader.FileNames()];

    public static TheoryData<int> TemplateNumbers => [.. Enumerable.Range(1, TemplateCount)];

    [Theory]
    [MemberData(nameof(FigureFiles))]
    public void Every_figure_stands_on_the_ground_and_every_part_is_linked_to_its_feet(string fileName)
    {
        using var game = GameBoot.IntoEmptyScene();
        var root = BossFigureLoader.CreateTemplate("Boss", BossFigureLoader.Load(fileName), LevelTemplates.BossPlace).Instantiate();
        var anchor = root.GetComponent<FractureAnchor>()!;

        // The lowest collider edge must meet the ground height to four decimals, so a figure
        // neither floats nor sinks.
        Assert.Equal(LevelTemplates.BossPlace.Y, anchor.Bodies.Min(b => b.GetComponent<Collider>()!.Bounds.Min.Y), 4);
        // A smaller reachable count means that some part hangs in the air with no chain of links
        // to the feet.
        Assert.Equal(anchor.Bodies.Count, FigureLinks.Reachable(anchor.HeldBodies).Count);
    }

    [Theory]
    [MemberData(nameof(TemplateNumbers))]
    public void Every_level_is_a_whole_boss_in_2_to_5_colours_standing_in_view_ahead_of_the_vehicle(int number)
    {
        using var game = GameBoot.IntoEmptyScene();
        var root = CreateLevel(number);
        var anchor = root.GetComponent<FractureAnchor>()!;
        var parts = anchor.Bodies;
        // Merges the bounds of all parts into one box, which the place and size checks below use.
        var bounds = parts.Select(p => p.GetComponent<Collider>()!.Bounds).Aggregate((a, b) => a.Encapsulate(b));
        var controller = root.GetComponent<LevelController>()!;

        Assert.InRange(parts.Count, 60, 400);
        Assert.InRange(parts.Select(p => p.GetComponent<ShapeRenderer>()!.Material!.Color).Distinct().Count(), 2, 5);
        Assert.Equal(LevelTemplates.BossPlace.Y, bounds.Min.Y, 4);
        Assert.Equal(parts.Count, FigureLinks.Reachable(anchor.HeldBodies).Count);
        // The nearest face lies 15 to 30 units along z and the boss is centred within half a unit
        // of x = 0.
        Assert.InRange(bounds.Min.Z, 15f, 30f);
        Assert.InRange(bounds.Center.X, -0.5f, 0.5f);
        Assert.InRange(bounds.Size.X, 4f, 12f);
        Assert.InRange(bounds.Size.Y, 6f, 13.5f);
        Assert.All(parts, p => Assert.Equal(BossFigureLoader.PartTag, p.SceneObject.Tag));
        // The controller must refer to the boss on its own root, not to one from another instance
        // or the template.
        Assert.Same(root.GetComponent<BossScript>(), controller.boss);
        Assert.Equal(parts.Count, controller.boss.myParts.Count);
    }

    [Fact]
    public void The_bosses_are_distinct_grow_from_about_100_parts_to_over_300_and_take_every_creative_type()
    {
        using var game = GameBoot.IntoEmptyScene();
        var bosses = Enumerable.Range(1, TemplateCount).Select(n => CreateLevel(n).GetComponent<BossScript>()!).ToList();
        var counts = bosses.Select(b => b.myParts.Count).ToList();

        // Counts distinct file names, so two levels sharing a figure would fail.
        Assert.Equal(TemplateCount, LevelTemplates.Levels.Select(l => l.FigureFile).Distinct().Count());
        Assert.Equal([1], LevelTemplates.TutorialLevels);
        Assert.InRange(counts[0], 60, 120);
        Assert.True(counts[^1] >= 300, $"the last boss has {counts[^1]} parts");
        // Compares the counts with their sorted copy, so a level may equal the one before it but
        // never have fewer parts.
        Assert.Equal(counts.Order(), counts);
        // Both sides are sorted and free of duplicates, so this holds only if each creative type
        // is used by at least one boss.
        Assert.Equal(Enum.GetValues<CreativeBossTypes>(), bosses.Select(b => b.creativeType).Distinct().Order());
        Assert.Null(GameContent.CreateAssets().Load(LevelSpawnManager.ResourcePath + (TemplateCount + 1)));
    }

    private static SceneObject CreateLevel(int number)
    {
        // Fills in save data only if none is set, and does so before the level is instantiated.
        SA.SaveData ??= new SaveData();
        // IsType fails with a clear message when the number has no template, since Load then gives
        // null.
        var template = Assert.IsType<Template>(GameContent.CreateAssets().Load(LevelSpawnManager.ResourcePath + number));
        return template.Instantiate();
    }
}
