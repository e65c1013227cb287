using System.Globalization;
using Ropebreaker.Desktop.Hosting;
using Ropebreaker.Platform;

namespace Ropebreaker.RenderBenchmark;

/// <summary>
/// Opens the game's window on the benchmark scene and reports frame times: the whole frame, engine and drawing,
/// at 540 x 960 with pacing off. Usage: [--frames N] [--screenshot PATH] [box counts...]; 500 and 2000 by default.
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

        if (!DisplayCheck.HasDisplay(Environment.GetEnvironmentVariable))
        {
            Console.Error.WriteLine(DisplayCheck.Message);
            return 2;
        }

        foreach (var boxes in counts.Count > 0 ? counts : [500, 2000])
        {
            var times = new List<double>(frames + WarmUpFrames);
            var allocated = new List<long>(frames + WarmUpFrames);
            var options = new HostOptions
            {
                Frames = frames + WarmUpFrames,
                ScreenshotPath = screenshot is null ? null : Path.ChangeExtension(screenshot, null) + $"-{boxes}.png",
            };
            var host = new DesktopHost(options, null, [BenchScene.Create(boxes)], new AssetCatalog());
            host.Run(frame =>
            {
                times.Add(frame.TotalMilliseconds);
                allocated.Add(GC.GetAllocatedBytesForCurrentThread());
            });
            var steadyBytes = (double)(allocated[^1] - allocated[WarmUpFrames]) / (allocated.Count - 1 - WarmUpFrames);
            Console.WriteLine(FrameStatistics.Describe($"{boxes} boxes, rope of {BenchScene.RopeParticles}", times.Skip(WarmUpFrames).ToList(), steadyBytes));
        }

        return 0;
    }
}
