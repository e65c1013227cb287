using System.Runtime.InteropServices;

namespace Ropebreaker.Desktop.Audio;

/// <summary>
/// Runs native code with the process's standard error pointed at nothing. The Linux sound library prints a dozen
/// lines of its own when there is no sound card; the host reports that case once, in its own words.
/// </summary>
internal static partial class QuietStandardError
{
    private const int StandardError = 2;
    private const int WriteOnly = 1;

    public static void Run(Action action)
    {
        if (!OperatingSystem.IsLinux())
        {
            action();
            return;
        }

        var saved = Duplicate(StandardError);
        var nothing = Open("/dev/null", WriteOnly);
        if (saved < 0 || nothing < 0)
        {
            Close(nothing);
            Close(saved);
            action();
            return;
        }

        Console.Error.Flush();
        DuplicateTo(nothing, StandardError);
        Close(nothing);
        try
        {
            action();
        }
        finally
        {
            DuplicateTo(saved, StandardError);
            Close(saved);
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "dup")]
    private static partial int Duplicate(int descriptor);

    [LibraryImport("libc.so.6", EntryPoint = "dup2")]
    private static partial int DuplicateTo(int descriptor, int target);

    [LibraryImport("libc.so.6", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc.so.6", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
