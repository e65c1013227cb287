using Ropebreaker.Game.Content;
using Ropebreaker.Platform;

namespace Ropebreaker.Desktop;

/// <summary>Runs the game's engine; the window host replaces this loop.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var frames = args.Length == 2 && args[0] == "--frames" && int.TryParse(args[1], out var n) ? n : 60;
        Log.AddSink(entry => Console.WriteLine($"[{entry.Level}] {entry.Text}"));
        using var engine = new Engine(new EngineOptions
        {
            Scenes = GameContent.CreateScenes(),
            Assets = GameContent.CreateAssets(),
            Seed = Environment.TickCount,
        });
        engine.Start();
        for (var i = 0; i < frames; i++)
        {
            engine.Tick(1f / 60f);
        }

        Console.WriteLine($"Ran {frames} frames; active scene {engine.ActiveScene}.");
        return 0;
    }
}
