/*
 * Checks the physics queries and collider geometry against shapes whose faces can be worked out by
 * hand. Raycasts are tried with different masks and distances, bounds and closest points on a
 * turned and scaled box, and overlaps on shapes whose bounds are larger than they are. The raycast
 * and overlap scenes run one step before being queried, whereas the bounds test asks the collider
 * directly without stepping. Triggers are skipped by the raycast but found by the overlap query.
 */
using System.Numerics;

namespace Ropebreaker.Platform.Tests.Physics;

public sealed class QueryTests
{
    [Theory]
    [InlineData(new[] { 3, 5 }, float.PositiveInfinity, "near")]
    [InlineData(new[] { 5 }, float.PositiveInfinity, "far")]
    [InlineData(new[] { 5 }, 7f, null)]
    [InlineData(new[] { 0 }, float.PositiveInfinity, null)]
    public void A_raycast_honours_the_layer_mask_and_distance_and_skips_triggers(int[] layers, float maxDistance, string? expected)
    {
        using var game = TestScenes.Boot(_ =>
        {
            // Lies in the ray's path before both walls and shares layer 3 with the near one, so
            // only its being a trigger can keep it from being hit.
            PhysicsProps.TriggerBox("veil", new Vector3(0f, 0f, 2f), new Vector3(3f, 3f, 0.5f)).Layer = 3;
            Wall("near", 5f, 3);
            Wall("far", 9f, 5);
        });
        game.Step();

        // With both layers in the mask the nearer wall has to win. A limit of 7 ends before the
        // far wall's face at 8.5, so that row expects no hit.
        var found = Platform.Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), maxDistance, LayerMask.FromLayers(layers), out var hit);

        Assert.Equal(expected is not null, found);
        if (expected is not null)
        {
            // Walls are 1 thick, so the face towards the origin is half a unit before the centre:
            // 5 - 0.5 and 9 - 0.5.
            var wallFace = expected == "near" ? 4.5f : 8.5f;
            Assert.Equal(expected, hit.Collider.SceneObject.Name);
            Assert.Equal(wallFace, hit.Distance, 1e-3f);
            Assert.Equal(wallFace, hit.Point.Z, 1e-3f);
            Assert.Equal(-1f, hit.Normal.Z, 1e-3f);
        }
    }

    [Fact]
    public void Bounds_and_closest_point_follow_a_rotated_scaled_box()
    {
        using var game = TestScenes.BootEmpty();
        var block = SceneObject.Create("block");
        block.Transform.Position = new Vector3(1f, 2f, 3f);
        block.Transform.LocalScale = new Vector3(2f, 1f, 1f);
        block.Transform.Rotation = Rotation.Euler(0f, 90f, 0f);
        var box = block.AddComponent<BoxCollider>();
        box.Size = new Vector3(1f, 1f, 2f);
        box.Center = new Vector3(0.5f, 0f, 0f);

        // Local x (length 2 after scale) now runs along world -z, local z (length 2) along world +x.
        var bounds = box.Bounds;
        // The local centre of 0.5 doubles to 1 under the scale and points along world -z after the
        // turn: z = 3 - 1 = 2.
        AssertClose(new Vector3(1f, 2f, 2f), bounds.Center);
        AssertClose(new Vector3(2f, 1f, 2f), bounds.Size);

        // The box covers x 0 to 2, y 1.5 to 2.5 and z 1 to 3. An outside point is clamped to those
        // ranges, and an inside one comes back unchanged.
        AssertClose(new Vector3(2f, 2f, 2f), box.ClosestPoint(new Vector3(10f, 2f, 2f)));
        AssertClose(new Vector3(0f, 2.5f, 1f), box.ClosestPoint(new Vector3(-3f, 7f, -4f)));
        AssertClose(new Vector3(1.2f, 2.1f, 2.3f), box.ClosestPoint(new Vector3(1.2f, 2.1f, 2.3f)));

        block.Transform.Rotation = Rotation.Euler(0f, 45f, 0f);
        // At 45 degrees each of the two sides of 2 adds 2 / sqrt(2) to the width, about 2.83 in
        // all. No step runs in between, so the bounds have to follow the transform at once.
        AssertClose(new Vector3(2f * MathF.Sqrt(2f), 1f, 2f * MathF.Sqrt(2f)), box.Bounds.Size);
    }

    [Fact]
    public void Overlap_bounds_keeps_only_shapes_that_really_overlap_the_box()
    {
        using var game = TestScenes.Boot(_ =>
        {
            var diamond = SceneObject.Create("diamond");
            diamond.Transform.Rotation = Rotation.Euler(0f, 45f, 0f);
            diamond.AddComponent<BoxCollider>().Size = new Vector3(2f, 1f, 2f);
            var ball = SceneObject.Create("ball");
            ball.Transform.Position = new Vector3(0f, 0f, 4f);
            ball.AddComponent<SphereCollider>();
            PhysicsProps.TriggerBox("zone", new Vector3(4f, 0f, 0f), Vector3.One);
        });
        game.Step();
        var results = new List<Collider>();

        // The diamond's corner box reaches (1.41, 1.41); its faces stop at x + z = 1.41.
        Assert.Equal(0, Platform.Physics.OverlapBounds(new Bounds(new Vector3(1.2f, 0f, 1.2f), new Vector3(0.2f)), results));
        Assert.Equal(1, Platform.Physics.OverlapBounds(new Bounds(new Vector3(0.6f, 0f, 0.6f), new Vector3(0.2f)), results));
        Assert.Equal("diamond", results[0].SceneObject.Name);
        Platform.Physics.OverlapBounds(new Bounds(new Vector3(2f, 0f, 2f), new Vector3(4.4f, 1f, 4.4f)), results);
        // The same list is reused, so a diamond left from the previous call would appear twice.
        // Names are sorted because the order of results is not part of the check.
        Assert.Equal(["ball", "diamond", "zone"], results.Select(c => c.SceneObject.Name).Order());
    }

    /// <summary>
    /// Wide enough across x and y to block a ray along the z axis.
    /// </summary>
    private static void Wall(string name, float z, int layer)
    {
        var wall = SceneObject.Create(name);
        wall.Layer = layer;
        wall.Transform.Position = new Vector3(0f, 0f, z);
        wall.AddComponent<BoxCollider>().Size = new Vector3(4f, 4f, 1f);
    }

    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
