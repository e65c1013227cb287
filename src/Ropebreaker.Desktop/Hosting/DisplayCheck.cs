namespace Ropebreaker.Desktop.Hosting;

/// <summary>Whether a window can be opened; the native library crashes the process when it cannot.</summary>
internal static class DisplayCheck
{
    public const string Message = "no display: set DISPLAY or run under xvfb-run";

    /// <summary>On Linux the window needs an X server (XWayland counts); other systems always have a desktop.</summary>
    public static bool HasDisplay(Func<string, string?> environment) =>
        !OperatingSystem.IsLinux() || !string.IsNullOrWhiteSpace(environment("DISPLAY"));
}
