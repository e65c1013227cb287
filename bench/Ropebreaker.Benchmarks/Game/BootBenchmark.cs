using BenchmarkDotNet.Attributes;
using Ropebreaker.Testing;

namespace Ropebreaker.Benchmarks.Game;

/// <summary>
/// The boot without a window, on code that has run before: up to the first frame, and on through the boot
/// scene's gate to the game scene's first frame. Each frame steps the clock by a frame's time, so the gate and
/// the fade cost only their frames' work and what remains is the game's own.
/// </summary>
[MemoryDiagnoser]
public class BootBenchmark
{
    private const float MostBootSeconds = 5f;

    [Benchmark]
    public void FirstFrame()
    {
        using var game = Boot();
        game.Step();
    }

    [Benchmark]
    public void GameSceneFirstFrame()
    {
        using var game = Boot();
        if (!game.StepUntil(() => game.ActiveScene == 1, MostBootSeconds))
        {
            throw new InvalidOperationException("The boot never reached the game scene.");
        }

        game.Step();
    }

    private static HeadlessGame Boot() => HeadlessGame.Boot(new HeadlessOptions { ChangeServices = QuietDevices.Register });
}
