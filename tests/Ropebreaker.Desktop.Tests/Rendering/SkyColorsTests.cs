/*
 * Checks the two colours SkyColors.From derives from a camera background: the zenith equals the
 * clamped background, and the horizon is brighter yet stays within 1 per channel.
 */
using System.Numerics;
using Ropebreaker.Desktop.Rendering;
using Ropebreaker.Platform;

namespace Ropebreaker.Desktop.Tests.Rendering;

/// <summary>The sky deepens from a pale horizon to the camera's background colour overhead.</summary>
public sealed class SkyColorsTests
{
    /// <summary>
    /// Black leaves nothing to multiply, so its horizon must gain light another way; the blue of
    /// 1.4 tests the upper limit.
    /// </summary>
    public static TheoryData<string, Color> Backgrounds => new()
    {
        { "the street's blue", new Color(0.55f, 0.75f, 0.95f) },
        { "a dusk violet", new Color(0.35f, 0.2f, 0.5f) },
        { "black", Color.Black },
        { "an overbright blue", new Color(0.6f, 0.9f, 1.4f) },
    };

    [Theory]
    [MemberData(nameof(Backgrounds))]
    public void Overhead_is_the_background_and_the_horizon_is_paler(string what, Color background)
    {
        var sky = SkyColors.From(background);
        var clamped = background.Clamped();

        Assert.Equal(new Vector3(clamped.R, clamped.G, clamped.B), sky.Zenith);
        Assert.True(Brightness(sky.Horizon) > Brightness(sky.Zenith), what);
        Assert.True(sky.Horizon.X <= 1f && sky.Horizon.Y <= 1f && sky.Horizon.Z <= 1f, what);
    }

    /// <summary>
    /// Weighs the channels by how bright they look, green most, so paler means lighter to the eye
    /// and not just a larger sum.
    /// </summary>
    private static float Brightness(Vector3 rgb) => (0.2126f * rgb.X) + (0.7152f * rgb.Y) + (0.0722f * rgb.Z);
}
