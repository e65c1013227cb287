using BenchmarkDotNet.Attributes;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Benchmarks;

/// <summary>One frame of a scene of idle components: the engine's own per-frame cost, which must not allocate.</summary>
[MemoryDiagnoser]
public class SteadyFrameBenchmark
{
    private HeadlessGame game = null!;

    [Params(1000)]
    public int Components { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        game = HeadlessGame.Boot(new HeadlessOptions
        {
            Scenes = [new SceneDefinition("Idle", _ => Build(Components))],
        });
        game.Step(10);
    }

    [Benchmark]
    public void Frame() => game.Engine.Tick(1f / 60f);

    [GlobalCleanup]
    public void Cleanup() => game.Dispose();

    private static void Build(int count)
    {
        // Ten roots with nested children, as a level's hierarchy would be.
        for (var root = 0; root < 10; root++)
        {
            var parent = SceneObject.Create($"root {root}").Transform;
            for (var i = 0; i < count / 10; i++)
            {
                var child = SceneObject.Create($"idle {i}", i % 2 == 0 ? parent : parent.GetChild(parent.ChildCount - 1));
                child.AddComponent<Idle>();
            }
        }
    }

    private sealed class Idle : Component
    {
        public int Frames { get; private set; }

        protected internal override void OnUpdate() => Frames++;
    }
}
