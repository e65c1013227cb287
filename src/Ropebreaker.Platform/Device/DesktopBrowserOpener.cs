using System.Diagnostics;

namespace Ropebreaker.Platform;

/// <summary>
/// Opens http and https addresses with the desktop's opener program, started directly (never through a shell) with
/// the address as its single argument, so no text in an address can run as a command.
/// </summary>
public sealed class DesktopBrowserOpener : IBrowserOpener
{
    private readonly Func<ProcessStartInfo, bool> start;

    public DesktopBrowserOpener()
        : this(StartProcess)
    {
    }

    /// <summary>An opener that hands its start requests to <paramref name="start"/>, which says whether it started.</summary>
    public DesktopBrowserOpener(Func<ProcessStartInfo, bool> start)
    {
        ArgumentNullException.ThrowIfNull(start);
        this.start = start;
    }

    public bool Open(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warning($"Refused to open \"{address}\": only http and https addresses are opened.");
            return false;
        }

        var request = new ProcessStartInfo(OpenerProgram()) { UseShellExecute = false };
        request.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            return start(request);
        }
        catch (Exception failure) when (failure is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"Could not open {uri.AbsoluteUri}: {failure.Message}");
            return false;
        }
    }

    private static string OpenerProgram() =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    private static bool StartProcess(ProcessStartInfo request)
    {
        using var process = Process.Start(request);
        return process is not null;
    }
}
