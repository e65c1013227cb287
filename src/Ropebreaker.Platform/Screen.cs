namespace Ropebreaker.Platform;

/// <summary>Size of the current engine's drawing surface in pixels, as the host reports it.</summary>
public static class Screen
{
    public static int Width => Engine.Current.ScreenWidth;

    public static int Height => Engine.Current.ScreenHeight;

    public static float Aspect => Height == 0 ? 1f : (float)Width / Height;
}
