using System.Diagnostics;
using System.Globalization;
using Ropebreaker.Desktop.Hosting;
using Ropebreaker.Game.Level;

namespace Ropebreaker.RenderBenchmark;

/// <summary>
/// Opens the game's window on its menu with the largest boss in view and reports frame times at 540 x 960 with
/// pacing off: the game's renderer, then the peer that draws the same frames with the window library's plain
/// shapes. Usage: [--frames N] [--rounds N] [--screenshot PATH] [game|peer]; by default both rows, taken in turn
/// for a few rounds so that a busy machine weighs on both alike, each run in a process of its own, since the
/// engine's statics live for the process.
/// </summary>
internal static class Program
{
    private const int Width = 540;
    private const int Height = 960;

    private static int Main(string[] args)
    {
        var frames = 600;
        var rounds = 3;
        string? screenshot = null;
        var rows = new List<string>();
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--frames":
                    frames = int.Parse(args[++i], CultureInfo.InvariantCulture);
                    break;
                case "--rounds":
                    rounds = int.Parse(args[++i], CultureInfo.InvariantCulture);
                    break;
                case "--screenshot":
                    screenshot = args[++i];
                    break;
                case "game" or "peer":
                    rows.Add(args[i]);
                    break;
                default:
                    Console.Error.WriteLine($"unknown argument {args[i]}");
                    return 64;
            }
        }

        if (!DisplayCheck.IsAvailable())
        {
            Console.Error.WriteLine(DisplayCheck.Message);
            return DisplayCheck.NoDisplayExitCode;
        }

        return rows.Count == 1 ? Measure(rows[0], frames, screenshot) : RunRounds(frames, rounds, screenshot);
    }

    private static int RunRounds(int frames, int rounds, string? screenshot)
    {
        var medians = new Dictionary<string, List<double>> { ["game"] = [], ["peer"] = [] };
        for (var round = 0; round < rounds; round++)
        {
            foreach (var (row, times) in medians)
            {
                var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, ArgumentList = { "--frames", frames.ToString(CultureInfo.InvariantCulture) } };
                if (screenshot is not null && row == "game" && round == 0)
                {
                    start.ArgumentList.Add("--screenshot");
                    start.ArgumentList.Add(screenshot);
                }

                start.ArgumentList.Add(row);
                using var child = Process.Start(start)!;
                var report = child.StandardOutput.ReadToEnd();
                child.WaitForExit();
                Console.Write(report);
                if (child.ExitCode != 0)
                {
                    return child.ExitCode;
                }

                times.Add(FrameStatistics.MedianIn(report));
            }
        }

        Console.WriteLine(FrameStatistics.Compare(medians["game"], medians["peer"]));
        return 0;
    }

    private static int Measure(string row, int frames, string? screenshot)
    {
        var total = frames + BenchScene.WarmUpFrames;
        var times = new List<double>(total);
        var allocated = new List<long>(total);
        var dataDirectory = Directory.CreateTempSubdirectory("ropebreaker-render-").FullName;
        BossScript? boss = null;
        void FrameDone(TimeSpan frame)
        {
            // The boss goes with the engine when the window closes; it is read while it stands.
            boss ??= times.Count == BenchScene.WarmUpFrames ? BossScript.Instance : null;
            times.Add(frame.TotalMilliseconds);
            allocated.Add(GC.GetAllocatedBytesForCurrentThread());
        }

        try
        {
            if (row == "game")
            {
                var options = new HostOptions { Width = Width, Height = Height, Frames = total, ScreenshotPath = screenshot, DataDirectory = dataDirectory };
                new DesktopHost(options, null, BenchScene.Create(), BenchScene.Assets()).Run(FrameDone);
            }
            else
            {
                PeerLoop.Run(Width, Height, total, dataDirectory, FrameDone);
            }
        }
        finally
        {
            Directory.Delete(dataDirectory, recursive: true);
        }

        var warm = BenchScene.WarmUpFrames;
        var steadyBytes = (double)(allocated[^1] - allocated[warm]) / (allocated.Count - 1 - warm);
        var name = boss is null ? $"{row}, no boss in view" : $"{row}, {boss.SceneObject.Name} of {boss.totalCount} parts";
        Console.WriteLine(FrameStatistics.Describe(name, times[warm..], steadyBytes));
        return 0;
    }
}
