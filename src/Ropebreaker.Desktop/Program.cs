using Ropebreaker.Desktop.Hosting;
using Ropebreaker.Desktop.Input;
using Ropebreaker.Game.Content;
using Ropebreaker.Platform;

namespace Ropebreaker.Desktop;

internal static class Program
{
    private const int UsageError = 64;

    private static int Main(string[] args)
    {
        HostOptions options;
        PointerReplay? replay;
        try
        {
            options = HostOptions.Parse(args);
            replay = options.ReplayPath is null ? null : PointerReplay.Parse(File.ReadLines(options.ReplayPath));
        }
        catch (Exception error) when (error is FormatException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(error.Message);
            Console.Error.WriteLine(HostOptions.Usage);
            return UsageError;
        }

        // Checked before the native library loads: it would take the whole process down without a display.
        if (!DisplayCheck.IsAvailable())
        {
            Console.Error.WriteLine(DisplayCheck.Message);
            return DisplayCheck.NoDisplayExitCode;
        }

        Log.AddSink(entry =>
        {
            if (entry.Level >= LogLevel.Information)
            {
                Console.WriteLine($"[{entry.Level}] {entry.Text}");
            }
        });
        new DesktopHost(options, replay, GameContent.CreateScenes(), GameContent.CreateAssets()).Run();
        return 0;
    }
}
