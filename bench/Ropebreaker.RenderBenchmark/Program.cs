using System.Diagnostics;
using System.Globalization;
using Ropebreaker.Desktop.Hosting;
using Ropebreaker.Platform;

namespace Ropebreaker.RenderBenchmark;

/// <summary>
/// Opens the game's window on the benchmark scene and reports frame times: the whole frame, engine and drawing,
/// at 540 x 960 with pacing off. Usage: [--frames N] [--screenshot PATH] [box counts...]; 500 and 2000 by default.
/// Each count runs in a process of its own, as the game does, since the engine's statics live for the process.
/// </summary>
internal static class Program
{
    private const int WarmUpFrames = 60;

    private static int Main(string[] args)
    {
        var frames = 600;
        string? screenshot = null;
        var counts = new List<int>();
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--frames":
                    frames = int.Parse(args[++i], CultureInfo.InvariantCulture);
                    break;
                case "--screenshot":
                    screenshot = args[++i];
                    break;
                default:
                    counts.Add(int.Parse(args[i], CultureInfo.InvariantCulture));
                    break;
            }
        }

        if (!DisplayCheck.IsAvailable())
        {
            Console.Error.WriteLine(DisplayCheck.Message);
            return DisplayCheck.NoDisplayExitCode;
        }

        return counts.Count == 1 ? Measure(counts[0], frames, screenshot) : RunEach(counts.Count > 0 ? counts : [500, 2000], frames, screenshot);
    }

    private static int RunEach(List<int> counts, int frames, string? screenshot)
    {
        foreach (var boxes in counts)
        {
            var start = new ProcessStartInfo(Environment.ProcessPath!) { ArgumentList = { "--frames", frames.ToString(CultureInfo.InvariantCulture) } };
            if (screenshot is not null)
            {
                start.ArgumentList.Add("--screenshot");
                start.ArgumentList.Add(Path.ChangeExtension(screenshot, null) + $"-{boxes}.png");
            }

            start.ArgumentList.Add(boxes.ToString(CultureInfo.InvariantCulture));
            using var child = Process.Start(start)!;
            child.WaitForExit();
            if (child.ExitCode != 0)
            {
                return child.ExitCode;
            }
        }

        return 0;
    }

    private static int Measure(int boxes, int frames, string? screenshot)
    {
        var times = new List<double>(frames + WarmUpFrames);
        var allocated = new List<long>(frames + WarmUpFrames);
        var options = new HostOptions { Frames = frames + WarmUpFrames, ScreenshotPath = screenshot };
        var host = new DesktopHost(options, null, [BenchScene.Create(boxes)], new AssetCatalog());
        host.Run(frame =>
        {
            times.Add(frame.TotalMilliseconds);
            allocated.Add(GC.GetAllocatedBytesForCurrentThread());
        });

        var steadyBytes = (double)(allocated[^1] - allocated[WarmUpFrames]) / (allocated.Count - 1 - WarmUpFrames);
        Console.WriteLine(FrameStatistics.Describe($"{boxes} boxes, rope of {BenchScene.RopeParticles}", times[WarmUpFrames..], steadyBytes));
        return 0;
    }
}
