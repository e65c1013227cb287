using System.Numerics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Jobs;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Benchmarks.Fracture;

/// <summary>
/// What a boss costs as it grows: its parts' neighbours computed, then every part's collider destroyed and the
/// frame that removes them. The parts are unit boxes in a block ten wide and five deep, loose and settled on the
/// ground, so that each collider leaves touching pairs behind. Time per part should stay about flat.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(Config))]
public class BossTearDownBenchmark
{
    private const float StepSeconds = 1f / 60f;
    private const int Wide = 10;
    private const int Deep = 5;

    private readonly List<FractureBody> parts = [];
    private HeadlessGame? game;
    private FractureAnchor? anchor;

    [Params(150, 300, 600)]
    public int Parts { get; set; }

    [IterationSetup]
    public void BuildBoss()
    {
        parts.Clear();
        game = HeadlessGame.Boot(new HeadlessOptions
        {
            FrameTime = StepSeconds,
            Scenes = [new SceneDefinition("Boss", _ => BuildScene())],
        });
        anchor!.Hold = false;
        game.Step(30);

        // The measured frame then runs no physics step, whose cost is the step benchmark's, only the destroys.
        Time.TimeScale = 0f;
    }

    [Benchmark]
    public void NeighboursAndTearDown()
    {
        anchor!.ComputeNeighbours();
        foreach (var part in parts)
        {
            SceneObject.Destroy(part.GetComponent<BoxCollider>());
        }

        game!.Engine.Tick(StepSeconds);
    }

    [IterationCleanup]
    public void CleanUp() => game?.Dispose();

    private void BuildScene()
    {
        var ground = SceneObject.Create("ground");
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(60f, 1f, 60f);
        var boss = SceneObject.Create("boss");
        anchor = boss.AddComponent<FractureAnchor>();
        for (var i = 0; i < Parts; i++)
        {
            var part = SceneObject.Create($"part {i}", boss.Transform);
            part.Transform.Position = new Vector3(i % Wide, 0.5f + (i / (Wide * Deep)), (i / Wide) % Deep);
            part.AddComponent<BoxCollider>();
            parts.Add(part.AddComponent<FractureBody>());
        }
    }

    /// <summary>
    /// One cold run per iteration on a fresh boss. Each boss is a new engine, which keeps the runtime compiling and
    /// holds back its optimising tier; with tiering off every method is measured optimised, as in a long game.
    /// </summary>
    private sealed class Config : ManualConfig
    {
        public Config()
        {
            AddJob(Job.Default
                .WithStrategy(RunStrategy.Monitoring)
                .WithWarmupCount(3)
                .WithIterationCount(30)
                .WithEnvironmentVariable("DOTNET_TieredCompilation", "0"));
            AddColumn(new PerPartColumn());
        }
    }
}
