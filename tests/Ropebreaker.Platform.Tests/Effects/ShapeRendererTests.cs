/*
 * Checks that ShapeRenderer applies its own Size and Offset before the transforms of its object
 * and parent, both in the world matrix and in the axis-aligned bounds.
 */
using System.Numerics;
using Ropebreaker.Platform.Tests.Mathematics;
using Ropebreaker.Testing;

namespace Ropebreaker.Platform.Tests.Effects;

public sealed class ShapeRendererTests : IDisposable
{
    private readonly HeadlessEngine game = TestScenes.BootEmpty();

    [Fact]
    public void The_world_matrix_and_bounds_carry_size_and_offset_through_a_turned_scaled_parent()
    {
        var parent = SceneObject.Create("parent");
        parent.Transform.LocalPosition = new Vector3(10f, 0f, 0f);
        parent.Transform.LocalRotation = Rotation.Euler(0f, 90f, 0f);
        parent.Transform.LocalScale = new Vector3(2f);
        var child = SceneObject.Create("child", parent.Transform);
        child.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        var renderer = child.AddComponent<ShapeRenderer>();
        renderer.Size = new Vector3(1f, 2f, 4f);
        renderer.Offset = new Vector3(0f, 0.5f, 0f);

        // The unit cube corner (0.5, 0.5, 0.5) times Size plus Offset is (0.5, 1.5, 2) in the
        // child's space.
        var corner = Vector3.Transform(new Vector3(0.5f), renderer.LocalToWorld);

        MathAssert.Near(child.Transform.TransformPoint(new Vector3(0.5f, 1.5f, 2f)), corner);
        // The child's x of 1 doubles and turns to z = -2, and the offset of 0.5 doubles to y = 1.
        // Size doubles to (2, 4, 8), and the quarter turn swaps x and z.
        MathAssert.Near(new Vector3(10f, 1f, -2f), renderer.Bounds.Center);
        MathAssert.Near(new Vector3(8f, 4f, 2f), renderer.Bounds.Size);
    }

    public void Dispose() => game.Dispose();
}
