/*
 * Drives a TutorialWrapScript built by hand in an empty scene and compares its object's place with
 * computed points. The constructor sets the markers and references and then steps once, so each
 * test begins with the object hidden at the first point. The tests switch the demonstration on,
 * step a counted number of frames and read the position. Their frame counts rest on FrameTime.
 */
using System.Numerics;
using Ropebreaker.Game.Level;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Level;

/// <summary>The wrap demonstration on a loop of three points: where its object is after each second of the loop.</summary>
public sealed class TutorialWrapTests : IDisposable
{
    /// <summary>
    /// A power of two is exact in binary, so 64 frames add up to exactly one second and 32 to
    /// exactly half, with no rounding to shift the frame in which a segment ends.
    /// </summary>
    private const float FrameTime = 1f / 64f;

    private static readonly Vector3[] Points = [new(0f, 5f, 0f), new(4f, 5f, 0f), new(4f, 5f, 4f)];
    /// <summary>
    /// Control i bends the segment that leaves point i; the last one bends the way from the third
    /// point back to the first.
    /// </summary>
    private static readonly Vector3[] Controls = [new(2f, 7f, 0f), new(5f, 5f, 2f), new(1f, 5f, 3f)];

    private readonly HeadlessGame game = HeadlessGame.Boot(new HeadlessOptions
    {
        FrameTime = FrameTime,
        Scenes = [new SceneDefinition("Empty", _ => { })],
    });

    private readonly TutorialWrapScript wrap;

    public TutorialWrapTests()
    {
        var root = SceneObject.Create("Wrap");
        wrap = root.AddComponent<TutorialWrapScript>();
        wrap.positions = Markers(root, Points);
        wrap.midPositions = Markers(root, Controls);
        wrap.wrapLookAt = SceneObject.Create("Look At", root.Transform).Transform;
        wrap.wrapObj = SceneObject.Create("Traveller", root.Transform);
        wrap.wrapObj.SetActive(false);
        // This step comes after the references are set, so the script can start with them.
        game.Step();
    }

    private Vector3 Traveller => wrap.wrapObj.Transform.Position;

    /// <summary>
    /// Three segments close the loop, so case 3 ends at point 0 and case 4 is at point 1 again.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void The_object_runs_point_to_point_in_order_and_back_to_the_first_one_segment_a_second(int segments, int point)
    {
        Assert.Equal(Points[0], Traveller);
        wrap.ActivateWrapping(true);

        // A segment ends in the first frame past its second, its 65th.
        game.Step(segments * 65);

        Assert.True(Vector3.Distance(Points[point], Traveller) < 1e-4f, $"the object is at {Traveller}");
    }

    [Fact]
    public void Halfway_along_a_segment_the_object_is_on_its_curve_and_faces_its_end()
    {
        wrap.ActivateWrapping(true);
        game.Step(32);

        // The quadratic curve through its control point, halfway.
        var expected = (Points[0] * 0.25f) + (Controls[0] * 0.5f) + (Points[1] * 0.25f);
        // Worked through, (0, 5, 0), (2, 7, 0) and (4, 5, 0) with weights 0.25, 0.5 and 0.25 give
        // (2, 6, 0). A straight line would pass through (2, 5, 0).
        Assert.True(Vector3.Distance(expected, Traveller) < 1e-4f, $"the object is at {Traveller}");
        var heading = Vector3.Normalize(Points[1] - Traveller);
        Assert.True(Vector3.Dot(wrap.wrapObj.Transform.Forward, heading) > 0.9f, "the object does not face where it goes");
    }

    [Fact]
    public void Stopped_and_started_again_the_demonstration_starts_its_segment_over()
    {
        wrap.ActivateWrapping(true);
        // The first 65 frames finish the first segment, and 32 more reach the middle of the
        // second.
        game.Step(64 + 1 + 32);
        wrap.ActivateWrapping(false);
        Assert.False(wrap.wrapObj.ActiveSelf);
        game.Step(100);

        wrap.ActivateWrapping(true);
        // A full 64 frames end exactly on the third point only if the second segment began again
        // from zero. With its earlier half kept, the object would be well into the third segment;
        // with the whole loop restarted, it would be at the second point.
        game.Step(64);

        Assert.True(Vector3.Distance(Points[2], Traveller) < 1e-4f, $"the object is at {Traveller}");
    }

    public void Dispose() => game.Dispose();

    private static Transform[] Markers(SceneObject root, Vector3[] places) => Array.ConvertAll(places, place =>
    {
        var marker = SceneObject.Create("Marker", root.Transform).Transform;
        marker.Position = place;
        return marker;
    });
}
