using BenchmarkDotNet.Attributes;

namespace Ropebreaker.Benchmarks.Rope;

/// <summary>
/// One fixed step of a settled 150-particle rope lying across a block of 300 boxes and pulled by a 2 kg load:
/// our rope solver (8 substeps, collisions through the physics broad phase) against a chain of spheres and
/// ball-socket constraints in a bare rigid-body world and against a plain position-based rope of the same
/// particles, substeps, boxes and load.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(WorstStretchColumn.Config))]
public class RopeStepBenchmark
{
    private OurRopeScene ours = null!;
    private JitterChainScene chain = null!;
    private PlainRopeScene plain = null!;

    [GlobalSetup]
    public void Setup()
    {
        ours = new OurRopeScene();
        chain = new JitterChainScene();
        plain = new PlainRopeScene();
    }

    [Benchmark]
    public void RopeSolver() => ours.StepRope();

    [Benchmark(Baseline = true)]
    public void BallSocketChain() => chain.StepWorld();

    [Benchmark]
    public void PlainPositionBasedRope() => plain.Step();

    [GlobalCleanup]
    public void Cleanup()
    {
        ours.Dispose();
        chain.Dispose();
    }
}
