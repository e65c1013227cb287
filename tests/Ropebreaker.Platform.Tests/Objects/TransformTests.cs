/*
 * Checks how positions, rotations and activity pass through a parent chain, and what reparenting
 * changes or keeps. Each test builds one or two objects in an empty headless engine and compares
 * world and local values with ones worked out by hand. Quarter turns keep those values simple: 90
 * degrees about +Y maps (x, y, z) to (z, y, -x).
 */
using System.Numerics;
using Ropebreaker.Testing;

namespace Ropebreaker.Platform.Tests.Objects;

public sealed class TransformTests : IDisposable
{
    /// <summary>
    /// The test runner makes a new instance for each test, so each gets its own engine, disposed at
    /// the end.
    /// </summary>
    private readonly HeadlessEngine game = TestScenes.BootEmpty();

    [Fact]
    public void Points_round_trip_through_a_rotated_scaled_chain()
    {
        var parent = SceneObject.Create("parent").Transform;
        parent.Position = new Vector3(1, 2, 3);
        parent.Rotation = Rotation.Euler(0, 90, 0);
        parent.LocalScale = new Vector3(2, 2, 2);
        var child = SceneObject.Create("child", parent).Transform;
        child.LocalPosition = new Vector3(0, 0, 1);

        // A quarter turn about up takes local forward to world right; the parent's scale doubles the offset.
        AssertClose(new Vector3(3, 2, 3), child.Position);
        // The point goes out to world (11, 1.5, 2) and back. The child has no turn or scale of its
        // own, so the inverse must undo its parent's.
        AssertClose(new Vector3(0.5f, -0.25f, 4f), child.InverseTransformPoint(child.TransformPoint(new Vector3(0.5f, -0.25f, 4f))));
        // Forward stays of unit length although the parent doubles distances.
        AssertClose(Vector3.UnitX, child.Forward);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reparenting_keeps_the_world_pose_or_the_local_values(bool keepWorld)
    {
        var parent = SceneObject.Create("parent").Transform;
        parent.Position = new Vector3(10, 0, 0);
        parent.Rotation = Rotation.Euler(0, 90, 0);
        var moved = SceneObject.Create("moved").Transform;
        // There is no parent yet, so this sets the local position to the same values, which the
        // second case relies on.
        moved.Position = new Vector3(1, 1, 2);

        moved.SetParent(parent, keepWorld);

        Assert.Same(parent, moved.Parent);
        Assert.Equal(1, parent.ChildCount);
        if (keepWorld)
        {
            AssertClose(new Vector3(1, 1, 2), moved.Position);
            // The world offset from the parent is (-9, 1, 2); undoing the quarter turn gives (-2,
            // 1, -9).
            AssertClose(new Vector3(-2, 1, -9), moved.LocalPosition);
        }
        else
        {
            AssertClose(new Vector3(1, 1, 2), moved.LocalPosition);
            // The local values are now read in the parent's frame: (1, 1, 2) turns to (2, 1, -1),
            // and adding 10 along x gives (12, 1, -1).
            AssertClose(new Vector3(12, 1, -1), moved.Position);
        }
    }

    [Fact]
    public void Turning_about_an_own_axis_differs_from_the_world_axis_once_tilted()
    {
        var self = SceneObject.Create("self").Transform;
        var world = SceneObject.Create("world").Transform;
        // Tilting about z points the object's own +Y along world -X and leaves forward on +Z, so
        // the two turns below use different axes.
        self.Rotation = world.Rotation = Rotation.Euler(0, 0, 90);

        self.Rotate(Vector3.UnitY, 90f, Space.Self);
        world.Rotate(Vector3.UnitY, 90f, Space.World);

        // About its own up, forward moves to where the object's +X points, which the tilt has
        // placed on world +Y.
        AssertClose(Vector3.UnitY, self.Forward);
        AssertClose(Vector3.UnitX, world.Forward);
    }

    [Fact]
    public void Moving_under_a_parent_takes_its_activity_and_a_descendant_cannot_become_the_parent()
    {
        var hidden = SceneObject.Create("hidden");
        hidden.SetActive(false);
        var child = SceneObject.Create("child");

        child.Transform.SetParent(hidden.Transform);

        Assert.False(child.ActiveInHierarchy);
        // The child's own flag is untouched; only the combined state follows the inactive parent.
        Assert.True(child.ActiveSelf);
        // Depends on the SetParent above: child is now below hidden, so this call would close a
        // loop.
        Assert.Throws<InvalidOperationException>(() => hidden.Transform.SetParent(child.Transform));
    }

    public void Dispose() => game.Dispose();

    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
