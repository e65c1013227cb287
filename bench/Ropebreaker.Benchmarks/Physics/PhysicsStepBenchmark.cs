using System.Numerics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Benchmarks.Physics;

/// <summary>
/// One fixed step of 300 boxes resting on the ground and 50 falling ones: the engine's physics layer (a whole
/// frame that holds exactly one fixed step) against the same bodies in a bare Jitter2 world, on one thread and on
/// Jitter2's workers. Stepped back to back, the bare world's workers never fall asleep; stepped as a fixed stage
/// of an engine frame over as many plain objects, it pays the same wake-up as our layer. The bare world with read-back
/// also copies every pose out after the step, as any application that draws its bodies must.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(Config))]
public class PhysicsStepBenchmark
{
    private const float StepSeconds = 1f / 60f;
    private const int Columns = 20;
    private const int RestingCount = 300;
    private const int FallingCount = 50;
    private const float Spacing = 1.5f;
    private const float DropHeight = 40f;
    private const float RecycleHeight = 8f;

    private readonly List<Body> fallingBodies = [];
    private readonly List<RigidBody> fallingRigids = [];
    private readonly List<RigidBody> bareRigids = [];
    private readonly (Vector3 Position, Quaternion Rotation)[] poses = new (Vector3, Quaternion)[RestingCount + FallingCount];
    private HeadlessGame? game;
    private World? bare;

    [Params(false, true)]
    public bool MultiThreaded { get; set; }

    [GlobalSetup(Target = nameof(OurLayer))]
    public void SetUpOurLayer()
    {
        game = HeadlessGame.Boot(new HeadlessOptions
        {
            FrameTime = StepSeconds,
            Scenes = [new SceneDefinition("Boxes", _ => BuildScene())],
        });
        game.Engine.GetModule<PhysicsWorld>().MultiThreaded = MultiThreaded;
        game.Step(60);
    }

    [GlobalSetup(Targets = [nameof(BareJitter), nameof(BareJitterWithReadBack)])]
    public void SetUpBareJitter() => BuildBareWorld();

    [GlobalSetup(Target = nameof(BareJitterInFrame))]
    public void SetUpBareJitterInFrame()
    {
        BuildBareWorld();
        game = HeadlessGame.Boot(new HeadlessOptions
        {
            FrameTime = StepSeconds,
            Scenes = [new SceneDefinition("Plain objects", _ => BuildPlainObjects())],
        });
        game.Engine.AddFixedStage(FixedStageOrder.Physics, _ => BareJitter());
        game.Step(60);
    }

    [Benchmark(Baseline = true)]
    public void BareJitter()
    {
        bare!.Step(StepSeconds, MultiThreaded);
        foreach (var rigid in fallingRigids)
        {
            if (rigid.Position.Y < RecycleHeight)
            {
                rigid.Position = rigid.Position with { Y = DropHeight };
                rigid.Velocity = default;
            }
        }
    }

    [Benchmark]
    public void BareJitterWithReadBack()
    {
        BareJitter();
        for (var i = 0; i < bareRigids.Count; i++)
        {
            var rigid = bareRigids[i];
            poses[i] = (rigid.Position, rigid.Orientation);
        }
    }

    [Benchmark]
    public void BareJitterInFrame() => game!.Engine.Tick(StepSeconds);

    [Benchmark]
    public void OurLayer()
    {
        game!.Engine.Tick(StepSeconds);
        foreach (var body in fallingBodies)
        {
            if (body.Position.Y < RecycleHeight)
            {
                body.Position = body.Position with { Y = DropHeight };
                body.Velocity = Vector3.Zero;
            }
        }
    }

    [GlobalCleanup]
    public void CleanUp()
    {
        game?.Dispose();
        bare?.Dispose();
    }

    private void BuildBareWorld()
    {
        bare = new World { SolveMode = SolveMode.Deterministic, AllowDeactivation = false };
        var ground = bare.CreateRigidBody();
        ground.AddShape(new BoxShape(60f, 1f, 60f));
        ground.Position = new Vector3(0f, -0.5f, 0f);
        ground.MotionType = MotionType.Static;
        for (var i = 0; i < RestingCount + FallingCount; i++)
        {
            var rigid = bare.CreateRigidBody();
            rigid.AddShape(new BoxShape(1f));
            rigid.Position = StartOf(i);
            rigid.Damping = (0f, 0.001f);
            bareRigids.Add(rigid);
            if (i >= RestingCount)
            {
                fallingRigids.Add(rigid);
            }
        }

        for (var i = 0; i < 60; i++)
        {
            BareJitter();
        }
    }

    /// <summary>Resting boxes in a grid on the ground; falling ones above it at staggered heights.</summary>
    private static Vector3 StartOf(int index)
    {
        if (index < RestingCount)
        {
            return new Vector3(((index % Columns) - (Columns / 2)) * Spacing, 0.5f, ((index / Columns) - 7) * Spacing);
        }

        var k = index - RestingCount;
        return new Vector3(((k % 10) - 5) * Spacing * 2f, RecycleHeight + 2f + (k * 0.6f), ((k / 10) - 2) * Spacing * 2f);
    }

    private static void BuildPlainObjects()
    {
        for (var i = 0; i <= RestingCount + FallingCount; i++)
        {
            SceneObject.Create($"plain {i}");
        }
    }

    private void BuildScene()
    {
        var ground = SceneObject.Create("ground");
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(60f, 1f, 60f);
        for (var i = 0; i < RestingCount + FallingCount; i++)
        {
            var box = SceneObject.Create($"box {i}");
            box.Transform.Position = StartOf(i);
            var body = box.AddComponent<Body>();
            box.AddComponent<BoxCollider>();
            if (i >= RestingCount)
            {
                fallingBodies.Add(body);
            }
        }
    }

    /// <summary>
    /// The usual runtime, and the same without profile-guided optimisation. Each case runs in a process of its own,
    /// whose profile can have the runtime inline Jitter2's solver loops differently (its vector helpers inlined or
    /// left as calls), which moves a case by a third from one run to the next; without it, the ratio is what the
    /// layer itself adds.
    /// </summary>
    private sealed class Config : ManualConfig
    {
        public Config()
        {
            var job = Job.Default.WithWarmupCount(5).WithIterationCount(20);
            AddJob(job.WithId("PGO"));
            AddJob(job.WithEnvironmentVariable("DOTNET_TieredPGO", "0").WithId("NoPGO"));
        }
    }
}
