/*
 * Checks which bodies of a fractured figure come loose once their link to the held end is gone.
 * FractureRig supplies five parts in a row, held from the part 0 end, and its Loose string has one
 * digit per part, 1 meaning loose. Activating with the check or releasing the hold drops cut-off
 * bodies at once, while other changes are noticed at the next step.
 */
using System.Numerics;

namespace Ropebreaker.Platform.Tests.Fracture;

public sealed class FractureAnchorTests
{
    [Theory]
    [InlineData(true, "00111")]
    [InlineData(false, "00100")]
    public void Activating_a_body_with_the_check_drops_the_cluster_it_cuts_off(bool check, string loose)
    {
        using var rig = new FractureRig();

        // Part 2 is the one link from parts 3 and 4 to the held end. Without the check they stay
        // up, at least until a step is run.
        rig.Parts[2].Activate(check);

        Assert.Equal(loose, rig.Loose);
    }

    [Fact]
    public void A_cut_off_body_with_its_connectivity_test_off_stays_until_the_test_is_switched_on()
    {
        using var rig = new FractureRig();
        rig.Parts[3].ConnectivityActivation = false;
        rig.Parts[4].ConnectivityActivation = false;

        rig.Parts[2].Activate(checkConnectivity: true);
        rig.Game.Step();
        Assert.Equal("00100", rig.Loose);

        rig.Parts[3].ConnectivityActivation = true;
        // Switching the test on drops nothing by itself; the part falls in the following step.
        Assert.Equal("00100", rig.Loose);
        rig.Game.Step();
        // Part 4 is still up with nothing to hold it, because its own test is off.
        Assert.Equal("00110", rig.Loose);

        rig.Parts[4].ConnectivityActivation = true;
        rig.Game.Step();
        Assert.Equal("00111", rig.Loose);
    }

    [Fact]
    public void Releasing_the_hold_drops_every_fixed_body_whose_connectivity_test_is_on()
    {
        using var rig = new FractureRig();
        rig.Parts[1].ConnectivityActivation = false;

        rig.Anchor.Hold = false;

        // The release takes effect without a step. Part 1 stays because it is not tested.
        Assert.Equal("10111", rig.Loose);
    }

    [Fact]
    public void A_body_moved_loose_by_its_offset_drops_what_only_it_held()
    {
        using var rig = new FractureRig();
        // 0.3 is past the breaking offset of 0.25, so part 3 comes loose in the step and part 4
        // goes in that same step.
        rig.Parts[3].Transform.Position += new Vector3(0f, 0f, 0.3f);

        rig.Game.Step();

        Assert.Equal("00011", rig.Loose);
    }

    [Fact]
    public void In_a_block_of_cubes_every_cube_is_linked_to_each_cube_it_touches_at_a_face_an_edge_or_a_corner()
    {
        using var game = TestScenes.BootEmpty();
        var figure = SceneObject.Create("figure");
        var anchor = figure.AddComponent<FractureAnchor>();
        var cubes = new List<FractureBody>();
        for (var i = 0; i < 27; i++)
        {
            var cube = SceneObject.Create($"cube {i}", figure.Transform);
            // The index is read as three base-3 digits, one per axis: cube 14 stands at (2, 1, 1).
            cube.Transform.Position = new Vector3(i % 3, (i / 3) % 3, i / 9);
            cube.AddComponent<BoxCollider>();
            cubes.Add(cube.AddComponent<FractureBody>());
        }

        anchor.ComputeNeighbours();

        // Corners touch 7 others, edges 11, face centres 17 and the middle cube all 26.
        var counts = cubes.Select(c => c.Neighbours.Count).Order();
        // A cube has two layers to touch along an axis where it lies outermost and three where it
        // does not, less itself: an edge cube has 2 x 2 x 3 - 1 = 11.
        Assert.Equal([.. Enumerable.Repeat(7, 8), .. Enumerable.Repeat(11, 12), .. Enumerable.Repeat(17, 6), 26], counts);
        // Links run both ways, so a cube is also listed by its neighbours.
        Assert.All(cubes, c => Assert.All(c.Neighbours, n => Assert.Contains(c, n.Neighbours)));
        Assert.Equal(27, anchor.Bodies.Count);
    }
}
