/*
 * Startup runs from cheap checks to costly work: arguments, scene switches, replay and screenshot
 * files, then the display, and only then the game itself. Each failed check writes its reason to
 * the error stream and returns its own exit code, so nothing later has started. Help and a
 * completed run both return 0.
 */
using Ropebreaker.Desktop.Hosting;
using Ropebreaker.Desktop.Input;
using Ropebreaker.Game.Content;
using Ropebreaker.Platform;

namespace Ropebreaker.Desktop;

internal static class Program
{
    private const int RunFailed = 1;

    private const int UsageError = 64;

    private static int Main(string[] args)
    {
        HostOptions options;
        try
        {
            options = HostOptions.Parse(args);
        }
        catch (FormatException error)
        {
            Console.Error.WriteLine(error.Message);
            Console.Error.WriteLine(HostOptions.Usage);
            return UsageError;
        }

        if (options.ShowHelp)
        {
            Console.WriteLine(HostOptions.Help);
            return 0;
        }

        if (options.UnknownSwitch is { } unknown)
        {
            Console.Error.WriteLine($"--switch {unknown}: no such scene switch (the switches are {string.Join(", ", SceneSwitches.Names)})");
            return UsageError;
        }

        // Read here so that a bad path counts as a usage error, 64, rather than a failed run, 1.
        PointerReplay? replay;
        try
        {
            replay = LaunchFiles.ReadReplay(options.ReplayPath);
            LaunchFiles.CheckScreenshot(options.ScreenshotPath);
        }
        catch (IOException error)
        {
            Console.Error.WriteLine(error.Message);
            return UsageError;
        }

        // Checked before the native library loads: it would take the whole process down without a display.
        if (!DisplayCheck.IsAvailable())
        {
            Console.Error.WriteLine(DisplayCheck.Message);
            return DisplayCheck.NoDisplayExitCode;
        }

        CodeWarmUp.Start();
        // Added before the scenes and assets are created, so that messages logged meanwhile reach
        // the console too; entries below Information are dropped.
        Log.AddSink(entry =>
        {
            if (entry.Level >= LogLevel.Information)
            {
                Console.WriteLine($"[{entry.Level}] {entry.Text}");
            }
        });
        try
        {
            // Arguments are evaluated first, so scenes and then assets exist before the host is
            // constructed, and an IOException from any of these steps also returns RunFailed.
            new DesktopHost(options, replay, GameContent.CreateScenes(options.Switches), GameContent.CreateAssets()).Run();
        }
        catch (IOException error)
        {
            // A screenshot that could still not be written (a full disk, a folder removed while running).
            Console.Error.WriteLine(error.Message);
            return RunFailed;
        }

        return 0;
    }
}
