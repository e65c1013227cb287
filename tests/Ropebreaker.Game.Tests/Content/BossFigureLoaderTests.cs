/*
 * Checks how a text drawing becomes a boss: BossFigureReader parses the text into a figure,
 * BossFigureLoader makes a template from it, and instantiating the template gives a root object
 * with the parts as its children. The tests that build a boss share one fixture, and their
 * expected positions, colours, links and callback order are worked out by hand, so a change to the
 * fixture has to be carried through to them. The faulty files stop at the reader and need no
 * running game.
 */
using System.Numerics;
using Ropebreaker.Game.Content.Bosses;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Tests.Content;

/// <summary>A small figure file turned into a boss template: its parts, their boxes, colours and links.</summary>
public sealed class BossFigureLoaderTests
{
    /// <summary>
    /// With voxels of 0.5 the figure is 3 wide, 2 high and 3 deep, because "slice 2" stands for two
    /// equal layers behind the first. Its width and depth are therefore 1.5, from -0.75 to 0.75
    /// around the centre. The last row keeps two leading spaces in the string, so an indented row
    /// is covered too.
    /// </summary>
    private const string Fixture = """
        # a stone slab with moss on its front left corner
        voxel 0.5
        part 2 1 2
        material stone #808080 S
        material moss #40A040 M

        slice
        |M..|
        |SSS|
        slice 2
          |SSS|
        """;

    /// <summary>
    /// The limit of 2 by 1 by 2 voxels cuts the 3 by 3 stone layer into four boxes, two voxels and
    /// then one along x and along z. Stone 0 thus spans x from -0.75 to 0.25, which puts its centre
    /// at -0.25 with a width of 1.
    /// </summary>
    [Fact]
    public void Runs_of_one_character_become_parts_no_larger_than_the_largest_part()
    {
        using var game = GameBoot.IntoEmptyScene();
        var root = Build(BossFigureReader.Read("fixture.txt", Fixture), new Vector3(0f, 0f, 20f));

        // Centred on x and z, feet on the ground, 20 ahead.
        Assert.Equal(
        [
            ("stone 0", new Vector3(-0.25f, 0.25f, 19.75f), new Vector3(1f, 0.5f, 1f)),
            ("stone 1", new Vector3(0.5f, 0.25f, 19.75f), new Vector3(0.5f, 0.5f, 1f)),
            ("stone 2", new Vector3(-0.25f, 0.25f, 20.5f), new Vector3(1f, 0.5f, 0.5f)),
            ("stone 3", new Vector3(0.5f, 0.25f, 20.5f), new Vector3(0.5f, 0.5f, 0.5f)),
            ("moss 4", new Vector3(-0.5f, 0.75f, 19.5f), new Vector3(0.5f, 0.5f, 0.5f)),
        ],
            Parts(root).Select(p => (p.Name, p.Transform.Position, p.GetComponent<BoxCollider>()!.Size)));
        Assert.All(Parts(root), p =>
        {
            Assert.Equal("BossPart", p.Tag);
            Assert.Equal(p.GetComponent<BoxCollider>()!.Size, p.GetComponent<ShapeRenderer>()!.Size);
            Assert.NotNull(p.GetComponent<Body>());
        });
        Assert.Equal(
            [Color.FromBytes(128, 128, 128), Color.FromBytes(128, 128, 128), Color.FromBytes(128, 128, 128), Color.FromBytes(128, 128, 128), Color.FromBytes(64, 160, 64)],
            Parts(root).Select(p => p.GetComponent<ShapeRenderer>()!.Material!.Color));
    }

    [Fact]
    public void Touching_parts_are_linked_and_the_parts_on_the_ground_hold_the_figure()
    {
        using var game = GameBoot.IntoEmptyScene();
        var root = Build(BossFigureReader.Read("fixture.txt", Fixture), Vector3.Zero);
        var anchor = root.GetComponent<FractureAnchor>()!;

        string NamesOf(IEnumerable<FractureBody> bodies) => string.Join(", ", bodies.Select(b => b.SceneObject.Name).Order());

        // The four stones have their undersides at y = 0, while moss 4 starts at y = 0.5 and hangs
        // on through stone 0.
        Assert.Equal("stone 0, stone 1, stone 2, stone 3", NamesOf(anchor.HeldBodies));

        // Boxes that meet only along an edge touch too.
        Assert.Equal(
        [
            "moss 4, stone 1, stone 2, stone 3",
            "stone 0, stone 2, stone 3",
            "stone 0, stone 1, stone 3",
            "stone 0, stone 1, stone 2",
            "stone 0",
        ],
            Parts(root).Select(p => NamesOf(p.GetComponent<FractureBody>()!.Neighbours)));
    }

    [Fact]
    public void Callbacks_see_each_part_with_its_palette_index_and_the_root_with_its_own_materials()
    {
        using var game = GameBoot.IntoEmptyScene();
        var figure = BossFigureReader.Read("fixture.txt", Fixture);
        var seen = new List<string>();
        var callbacks = new BossFigureCallbacks
        {
            Part = (part, materialNo) => seen.Add($"{part.Name}:{materialNo}"),
            Root = (root, materials) => seen.Add($"{root.Name}:{string.Join("+", materials)}:{root.Transform.ChildCount}"),
        };
        var template = BossFigureLoader.CreateTemplate("Boss", figure, Vector3.Zero, callbacks);

        var first = template.Instantiate();
        var second = template.Instantiate();

        // The root's entry follows its parts and already counts five children, so a root callback
        // can rely on the parts being attached.
        Assert.Equal(["stone 0:0", "stone 1:0", "stone 2:0", "stone 3:0", "moss 4:1", "Boss:stone+moss:5"], seen.Take(6));
        // Two bosses from one template must not share a material, or recolouring a part of one
        // would show on the other.
        Assert.NotSame(
            first.Transform.GetChild(0).SceneObject.GetComponent<ShapeRenderer>()!.Material,
            second.Transform.GetChild(0).SceneObject.GetComponent<ShapeRenderer>()!.Material);
    }

    /// <summary>
    /// Lines count from 1 and include blank ones, and columns count from 1 inside the bars, so Q in
    /// |SQ| is in column 2. An empty slice is reported at its own "slice" line, and a figure
    /// without voxels gets no line number because no single line is at fault.
    /// </summary>
    [Theory]
    [InlineData("material stone #808080 S\nslice\n|SQ|", "fixture.txt line 3: 'Q' in column 2 is no material's character")]
    [InlineData("material stone #808080 S\n|S|", "fixture.txt line 2: a row before the first \"slice\"")]
    [InlineData("voxel half", "fixture.txt line 1: \"half\" is not a positive number")]
    [InlineData("part 2 0 2", "fixture.txt line 1: \"0\" is not a positive whole number")]
    [InlineData("material stone 808080 S", "fixture.txt line 1: \"808080\" is not a colour of the form #RRGGBB")]
    [InlineData("material stone #808080 S\nmaterial sand #C0B080 S", "fixture.txt line 2: 'S' already stands for another material")]
    [InlineData("material stone #808080 S\n\nslice\n|S|  x", "fixture.txt line 4: text after the row's closing \"|\"")]
    [InlineData("colour S red", "fixture.txt line 1: unknown word \"colour\" (expected voxel, part, material, slice or a row starting with \"|\")")]
    [InlineData("material stone #808080 S\nslice\n|S|\nslice 3\n# nothing drawn", "fixture.txt line 4: the slice has no rows")]
    [InlineData("material stone #808080 S\nslice\n|...|", "fixture.txt: the figure has no voxels")]
    public void A_faulty_file_names_itself_the_line_and_the_fault(string text, string message)
    {
        var fault = Assert.Throws<FormatException>(() => BossFigureReader.Read("fixture.txt", text));

        Assert.Equal(message, fault.Message);
    }

    private static SceneObject Build(BossFigure figure, Vector3 position)
    {
        var root = BossFigureLoader.CreateTemplate("Boss", figure, position).Instantiate();
        Assert.Equal(position, root.Transform.Position);
        return root;
    }

    private static IEnumerable<SceneObject> Parts(SceneObject root) => root.Transform.Children.Select(t => t.SceneObject);
}
