using System.Runtime.InteropServices;

namespace Ropebreaker.Desktop.Hosting;

/// <summary>
/// Whether a window can be opened. The native library does not survive a missing display: it crashes the process
/// inside window creation, so the host asks first.
/// </summary>
internal static partial class DisplayCheck
{
    public const string Message = "no display: set DISPLAY or run under xvfb-run";

    /// <summary>What a program that needs the window exits with when there is none.</summary>
    public const int NoDisplayExitCode = 2;

    /// <summary>Whether a display is named and answers.</summary>
    public static bool IsAvailable() => HasDisplay(Environment.GetEnvironmentVariable) && CanConnect();

    /// <summary>On Linux the window needs an X server (XWayland counts); other systems always have a desktop.</summary>
    public static bool HasDisplay(Func<string, string?> environment) =>
        !OperatingSystem.IsLinux() || !string.IsNullOrWhiteSpace(environment("DISPLAY"));

    /// <summary>On Linux, whether the X server that DISPLAY names answers; a named but absent server crashes the window too.</summary>
    public static bool CanConnect()
    {
        if (!OperatingSystem.IsLinux())
        {
            return true;
        }

        try
        {
            var display = OpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
            {
                return false;
            }

            CloseDisplay(display);
            return true;
        }
        catch (DllNotFoundException)
        {
            // Without the X client library the window could not be opened either.
            return false;
        }
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XOpenDisplay")]
    private static partial IntPtr OpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6", EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(IntPtr display);
}
