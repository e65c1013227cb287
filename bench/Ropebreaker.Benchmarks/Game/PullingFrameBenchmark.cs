using BenchmarkDotNet.Attributes;
using Ropebreaker.Testing;

namespace Ropebreaker.Benchmarks.Game;

/// <summary>
/// Frames of level 1 while the screen is held and the hook pulls the boss: the boss's parts and fracture bodies,
/// the rope wrapped round them, the vehicle and the bursts of loose parts, on one thread.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(PhaseColumn.Config))]
public class PullingFrameBenchmark
{
    /// <summary>Frames measured per pull: from the first pulling frame until the parts tear off and burst.</summary>
    public const int Frames = 150;

    private HeadlessGame game = null!;

    [IterationSetup]
    public void Setup() => game = PullingLevel.Start();

    [Benchmark(OperationsPerInvoke = Frames)]
    public void PullingFrame()
    {
        for (var i = 0; i < Frames; i++)
        {
            game.Engine.Tick(game.FrameTime);
        }
    }

    [IterationCleanup]
    public void Cleanup() => game.Dispose();
}
