using BenchmarkDotNet.Attributes;
using Ropebreaker.Testing;

namespace Ropebreaker.Benchmarks.Game;

/// <summary>One headless frame of the game scene's menu: panels, pointer routing and the scene's components.</summary>
[MemoryDiagnoser]
public class GameSceneFrameBenchmark
{
    private HeadlessGame game = null!;

    [GlobalSetup]
    public void Setup()
    {
        game = HeadlessGame.Boot();
        if (!game.StepUntil(() => game.ActiveScene == 1, maxSeconds: 5))
        {
            throw new InvalidOperationException("The game scene did not load.");
        }

        game.StepSeconds(1f);
    }

    [Benchmark]
    public void Frame() => game.Engine.Tick(1f / 60f);

    [GlobalCleanup]
    public void Cleanup() => game.Dispose();
}
