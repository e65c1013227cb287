using Ropebreaker.Game.Content;
using Ropebreaker.Game.Content.Bosses;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Tests.Content;

/// <summary>The authored bosses: each stands on the ground in one piece; level 1's is a fair first fight.</summary>
public sealed class BossFigureContentTests
{
    public static TheoryData<string> FigureFiles => [.. BossFigureLoader.FileNames()];

    [Theory]
    [MemberData(nameof(FigureFiles))]
    public void Every_figure_stands_on_the_ground_and_every_part_is_linked_to_its_feet(string fileName)
    {
        using var game = GameBoot.IntoEmptyScene();
        var root = BossFigureLoader.CreateTemplate("Boss", BossFigureLoader.Load(fileName), LevelTemplates.BossPlace).Instantiate();
        var anchor = root.GetComponent<FractureAnchor>()!;

        Assert.Equal(LevelTemplates.BossPlace.Y, anchor.Bodies.Min(b => b.GetComponent<Collider>()!.Bounds.Min.Y), 4);
        Assert.Equal(anchor.Bodies.Count, Reachable(anchor.HeldBodies).Count);
    }

    [Fact]
    public void Level_1_is_a_boss_of_60_to_120_parts_in_2_to_5_colours_standing_ahead_of_the_vehicle()
    {
        using var game = GameBoot.IntoEmptyScene();
        var template = Assert.IsType<Template>(GameContent.CreateAssets().Load("Levels/Level 1"));
        var root = template.Instantiate();
        var parts = root.GetComponent<FractureAnchor>()!.Bodies;
        var bounds = parts.Select(p => p.GetComponent<Collider>()!.Bounds).Aggregate((a, b) => a.Encapsulate(b));

        Assert.InRange(parts.Count, 60, 120);
        Assert.InRange(parts.Select(p => p.GetComponent<ShapeRenderer>()!.Material!.Color).Distinct().Count(), 2, 5);
        Assert.Equal(LevelTemplates.BossPlace.Y, bounds.Min.Y, 4);
        Assert.InRange(bounds.Min.Z, 15f, 30f);
        Assert.InRange(bounds.Center.X, -0.5f, 0.5f);
        Assert.All(parts, p => Assert.Equal(BossFigureLoader.PartTag, p.SceneObject.Tag));
    }

    private static HashSet<FractureBody> Reachable(IEnumerable<FractureBody> from)
    {
        var reached = new HashSet<FractureBody>(from);
        var frontier = new Queue<FractureBody>(reached);
        while (frontier.TryDequeue(out var body))
        {
            foreach (var neighbour in body.Neighbours.Where(reached.Add))
            {
                frontier.Enqueue(neighbour);
            }
        }

        return reached;
    }
}
