/*
 * Checks the two choices made for each shape from its world matrix: whether ViewCone may see it,
 * and whether GroundShapes counts it as ground instead of a shadow caster. Both read size and
 * place from a scale and translation matrix applied to a unit shape, so each row gives a centre
 * and a full size. The tables hold clear cases next to ones where judging by the centre alone
 * would go wrong.
 */
using System.Numerics;
using Ropebreaker.Desktop.Rendering;
using Ropebreaker.Platform;

namespace Ropebreaker.Desktop.Tests.Rendering;

/// <summary>Which shapes the world draws, and which of them cast the shadows a player sees on the ground.</summary>
public sealed class ShapeChoiceTests
{
    // A camera at head height behind the origin, looking down +z through 60 degrees on a tall screen.
    private static readonly ViewCone Cone = ViewCone.Of(new Vector3(0f, 2f, -10f), Quaternion.Identity, 60f, 200f, 9f / 16f);

    /// <summary>
    /// The camera stands at z = -10. The wall is centred at x = 30 but 60 wide, so it reaches x =
    /// 0, straight ahead. The building spans z from -18 to -6: its centre is 2 behind the camera,
    /// its front 4 ahead. The last part is 310 away, past the 200 given to the cone.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, bool> Placements => new()
    {
        { "a part straight ahead", new Vector3(0f, 2f, 10f), Vector3.One, true },
        { "a part behind the camera", new Vector3(0f, 2f, -14f), Vector3.One, false },
        { "a part far off to the side", new Vector3(40f, 2f, 10f), Vector3.One, false },
        { "a long wall whose centre is out of view but whose end reaches in", new Vector3(30f, 2f, 10f), new Vector3(60f, 4f, 1f), true },
        { "a tall building whose middle is behind but whose front is ahead", new Vector3(6f, 10f, -12f), new Vector3(4f, 20f, 12f), true },
        { "a part beyond the far clip", new Vector3(0f, 2f, 300f), Vector3.One, false },
    };

    /// <summary>
    /// The closest rows are the plaza, whose top is at 0.12 + 0.11 = 0.23, and the wheel, which
    /// spans 0.2 to 0.5. Width does not decide alone, nor does being near the ground: the boss part
    /// starts at 0.25 and must still cast.
    /// </summary>
    public static TheoryData<string, Shape, Vector3, Vector3, bool> Grounds => new()
    {
        { "the road", Shape.Box, new Vector3(0f, 0.01f, 30f), new Vector3(8f, 0.02f, 120f), true },
        { "a kerb", Shape.Box, new Vector3(4f, 0.1f, 30f), new Vector3(0.25f, 0.2f, 120f), true },
        { "the plaza", Shape.Cylinder, new Vector3(0f, 0.12f, 20f), new Vector3(20f, 0.22f, 20f), true },
        { "the ground plane", Shape.Plane, Vector3.Zero, new Vector3(400f, 1f, 400f), true },
        { "a boss part at the boss's feet", Shape.Box, new Vector3(0f, 0.45f, 20f), new Vector3(0.4f, 0.4f, 0.4f), false },
        { "a wheel", Shape.Cylinder, new Vector3(1f, 0.35f, 0f), new Vector3(0.7f, 0.3f, 0.7f), false },
        { "a building", Shape.Box, new Vector3(-9f, 10f, 10f), new Vector3(6f, 20f, 8f), false },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Only_shapes_wholly_out_of_view_are_left_out(string what, Vector3 centre, Vector3 size, bool drawn)
    {
        // Scale comes before translation, since the other order would multiply the centre by the
        // size as well.
        var world = Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(centre);

        Assert.True(Cone.MaySee(world) == drawn, what);
    }

    [Theory]
    [MemberData(nameof(Grounds))]
    public void Low_flat_shapes_are_ground_and_everything_standing_casts_a_shadow(string what, Shape shape, Vector3 centre, Vector3 size, bool ground)
    {
        var world = Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(centre);

        Assert.True(GroundShapes.IsGround(shape, world) == ground, what);
    }

    [Fact]
    public void A_tipped_over_slab_stands_up_and_casts()
    {
        var flat = Matrix4x4.CreateScale(2f, 0.1f, 2f) * Matrix4x4.CreateTranslation(0f, 0.05f, 0f);
        // The quarter turn about z sets the 2 unit side upright, so the same slab spans y from 0
        // to 2 instead of 0 to 0.1. The test thus fails if only the unrotated scale is read.
        var tipped = Matrix4x4.CreateScale(2f, 0.1f, 2f) * Matrix4x4.CreateRotationZ(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0f, 1f, 0f);

        Assert.True(GroundShapes.IsGround(Shape.Box, flat));
        Assert.False(GroundShapes.IsGround(Shape.Box, tipped));
    }
}
