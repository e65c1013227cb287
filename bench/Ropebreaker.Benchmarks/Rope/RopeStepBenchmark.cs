using BenchmarkDotNet.Attributes;

namespace Ropebreaker.Benchmarks.Rope;

/// <summary>
/// One fixed step of a settled 150-particle rope lying across a block of 300 boxes and pulled by a 2 kg load:
/// our rope solver (8 substeps, collisions through the physics broad phase) against a chain of spheres and
/// ball-socket constraints in a bare rigid-body world and against a plain position-based rope of the same
/// particles, substeps, boxes and load. Our solver also steps a rope as elastic as the game's, which the load
/// stretches by some 3 %.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(WorstStretchColumn.Config))]
public class RopeStepBenchmark
{
    // Stretch per newton and metre of the game's rope: the 2 kg load stretches it by some 3 %.
    public const float ElasticCompliance = 5e-4f;

    private OurRopeScene ours = null!;
    private OurRopeScene elastic = null!;
    private JitterChainScene chain = null!;
    private PlainRopeScene plain = null!;

    [GlobalSetup]
    public void Setup()
    {
        ours = new OurRopeScene();
        elastic = new OurRopeScene(ElasticCompliance);
        chain = new JitterChainScene();
        plain = new PlainRopeScene();
    }

    [Benchmark]
    public void RopeSolver() => ours.StepRope();

    [Benchmark]
    public void ElasticRopeSolver() => elastic.StepRope();

    [Benchmark(Baseline = true)]
    public void BallSocketChain() => chain.StepWorld();

    [Benchmark]
    public void PlainPositionBasedRope() => plain.Step();

    [GlobalCleanup]
    public void Cleanup()
    {
        ours.Dispose();
        elastic.Dispose();
        chain.Dispose();
    }
}
