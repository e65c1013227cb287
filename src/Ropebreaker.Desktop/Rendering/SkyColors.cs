using System.Numerics;

namespace Ropebreaker.Desktop.Rendering;

/// <summary>
/// The sky's colours from the camera's background colour: the background is the sky overhead, a paler blend of
/// it the horizon, where the haze over the far ground takes the same colour.
/// </summary>
internal readonly record struct SkyColors(Vector3 Zenith, Vector3 Horizon)
{
    private const float HorizonPaleness = 0.55f;
    private static readonly Vector3 Haze = new(0.94f, 0.95f, 0.97f);

    public static SkyColors From(Platform.Color background)
    {
        var c = background.Clamped();
        var zenith = new Vector3(c.R, c.G, c.B);
        return new SkyColors(zenith, Vector3.Lerp(zenith, Haze, HorizonPaleness));
    }
}
