using BenchmarkDotNet.Attributes;
using Ropebreaker.Platform;

namespace Ropebreaker.Benchmarks.Mathematics;

/// <summary>Curves are evaluated every frame by easing code, so evaluation must be cheap and allocation-free.</summary>
[MemoryDiagnoser]
public class CurveEvaluateBenchmark
{
    private readonly Curve curve = new(
        new CurveKey(0f, 0f, 0f, 2f),
        new CurveKey(0.5f, 1f, 0f, 0f),
        new CurveKey(1f, 0.2f, -1f, -1f),
        new CurveKey(2f, 0.8f, 0.5f, 0f));

    [Benchmark(OperationsPerInvoke = 1000)]
    public float EvaluateAcrossTheKeys()
    {
        var sum = 0f;
        for (var i = 0; i < 1000; i++)
        {
            sum += curve.Evaluate((i * 0.003f) - 0.5f);
        }

        return sum;
    }
}
