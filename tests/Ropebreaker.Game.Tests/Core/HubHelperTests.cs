/*
 * Checks two hub helpers: the conversion of hue, saturation, value and alpha into a colour, and
 * the slash-joined path that leads from a scene object's root down to it.
 */
using Ropebreaker.Game.Core;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Core;

/// <summary>The hub's colour and naming helpers.</summary>
public sealed class HubHelperTests
{
    /// <summary>
    /// For hue 240 with s 50 and v 80, blue is 0.8 and the other two are 0.8 * (1 - 0.5) = 0.4. The
    /// last row keeps v 150 as 1.5, so clamping the result to 1 would fail it.
    /// </summary>
    [Theory]
    [InlineData(0f, 100f, 100f, 100f, 1f, 0f, 0f, 1f)]
    [InlineData(120f, 100f, 100f, 50f, 0f, 1f, 0f, 0.5f)]
    [InlineData(240f, 50f, 80f, 100f, 0.4f, 0.4f, 0.8f, 1f)]
    [InlineData(300f, 100f, 150f, 100f, 1.5f, 0f, 1.5f, 1f)]
    public void Hue_in_degrees_and_percentages_convert_to_unclamped_colours(
        float h, float s, float v, float alpha, float r, float g, float b, float a)
    {
        var colour = SA.HSVToRGB360(h, s, v, alpha);

        Assert.Equal(r, colour.R, 5);
        Assert.Equal(g, colour.G, 5);
        Assert.Equal(b, colour.B, 5);
        Assert.Equal(a, colour.A, 5);
    }

    [Fact]
    public void The_hierarchy_path_joins_the_names_from_the_root_down()
    {
        using var game = HeadlessGame.Boot(new HeadlessOptions { Scenes = [new SceneDefinition("Empty", _ => { })] });
        var root = SceneObject.Create("Root");
        var middle = SceneObject.Create("Middle", root.Transform);
        var leaf = SceneObject.Create("Leaf", middle.Transform);

        Assert.Equal("Root/Middle/Leaf", SA.GetHierachyPath(leaf));
        Assert.Equal("Root", SA.GetHierachyPath(root));
    }
}
