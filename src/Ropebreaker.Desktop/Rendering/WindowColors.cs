namespace Ropebreaker.Desktop.Rendering;

/// <summary>The game's float colours as the window's bytes.</summary>
internal static class WindowColors
{
    public static Raylib_cs.Color From(Platform.Color color)
    {
        var c = color.Clamped();
        return new Raylib_cs.Color(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));
    }

    private static byte ToByte(float channel) => (byte)MathF.Round(channel * 255f);
}
