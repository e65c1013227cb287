using BenchmarkDotNet.Attributes;

namespace Ropebreaker.Benchmarks.Game;

/// <summary>
/// Frames of a level while the screen is held and the hook pulls the boss: the boss's parts and fracture bodies,
/// the rope wrapped round them, the vehicle and the bursts of loose parts, on one thread. Level 1 is the
/// smallest boss, level 12 the largest; each is measured on its first play after boot and played again.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(PhaseColumn.Config))]
public class PullingFrameBenchmark
{
    /// <summary>
    /// Frames measured per pull: from the first pulling frame through the parts tearing off and bursting (by
    /// frame 150 on level 1, by frame 280 on level 12) and on to the hook's return.
    /// </summary>
    public const int Frames = 300;

    private PullingLevel level = null!;

    [Params(1, 12)]
    public int Level { get; set; }

    [Params(LevelPlay.First, LevelPlay.Again)]
    public LevelPlay Play { get; set; }

    [GlobalSetup]
    public void BootOnce()
    {
        if (Play == LevelPlay.Again)
        {
            level = PullingLevel.Start(Level);
            level.Run(Frames);
        }
    }

    [IterationSetup]
    public void Setup()
    {
        if (Play == LevelPlay.Again)
        {
            level.Retry();
        }
        else
        {
            level = PullingLevel.Start(Level);
        }
    }

    [Benchmark(OperationsPerInvoke = Frames)]
    public void PullingFrame() => level.Run(Frames);

    [IterationCleanup]
    public void Cleanup()
    {
        if (Play == LevelPlay.First)
        {
            level.Dispose();
        }
    }

    [GlobalCleanup]
    public void ShutDown()
    {
        if (Play == LevelPlay.Again)
        {
            level.Dispose();
        }
    }
}
