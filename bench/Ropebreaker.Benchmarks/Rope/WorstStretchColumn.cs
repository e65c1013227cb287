/*
 * Adds a column to the rope benchmark's result table that shows how far each rope's worst element
 * is stretched. The table asks for one cell per benchmark case, and the name of the case's
 * workload method picks one of four figures. All four are measured together when the first cell is
 * formatted. The nested config attaches the column to the benchmark class whose attribute names
 * it.
 */
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Ropebreaker.Benchmarks.Rope;

/// <summary>
/// The worst element stretch of each rope once settled under the load, measured in the host process by building
/// the scenes again, so the table shows accuracy beside speed.
/// </summary>
internal sealed class WorstStretchColumn : IColumn
{
    /// <summary>
    /// Each scene simulates its whole settling time while it is built, so the work waits for the
    /// first cell and its result serves the remaining rows.
    /// </summary>
    private readonly Lazy<(float Ours, float Elastic, float Chain, float Plain)> stretch = new(Measure);

    public string Id => nameof(WorstStretchColumn);

    public string ColumnName => "Worst stretch";

    public bool AlwaysShow => true;

    public ColumnCategory Category => ColumnCategory.Custom;

    public int PriorityInCategory => 0;

    public bool IsNumeric => true;

    public UnitType UnitType => UnitType.Dimensionless;

    public string Legend => "Most any element exceeds its rest length once settled under the load";

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) =>
        GetValue(summary, benchmarkCase, SummaryStyle.Default);

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
    {
        // Names are matched against the benchmark methods themselves; an unlisted method falls
        // through to the chain's figure, so a new benchmark needs its own arm.
        var share = benchmarkCase.Descriptor.WorkloadMethod.Name switch
        {
            nameof(RopeStepBenchmark.RopeSolver) => stretch.Value.Ours,
            nameof(RopeStepBenchmark.ElasticRopeSolver) => stretch.Value.Elastic,
            nameof(RopeStepBenchmark.PlainPositionBasedRope) => stretch.Value.Plain,
            _ => stretch.Value.Chain,
        };
        // The figure is a share, which P2 multiplies by 100: 0.03 prints as 3.00 %.
        return share.ToString("P2", System.Globalization.CultureInfo.InvariantCulture);
    }

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;

    public bool IsAvailable(Summary summary) => true;

    private static (float Ours, float Elastic, float Chain, float Plain) Measure()
    {
        using var ours = new OurRopeScene();
        using var elastic = new OurRopeScene(RopeStepBenchmark.ElasticCompliance);
        using var chain = new JitterChainScene();
        // The tuple is filled before the using scenes are disposed. The plain scene holds just
        // managed arrays and needs no disposal.
        return (ours.WorstStretch, elastic.WorstStretch, chain.WorstStretch, new PlainRopeScene().WorstStretch);
    }

    /// <summary>Adds the column to the benchmarks that name this config.</summary>
    public sealed class Config : ManualConfig
    {
        public Config() => AddColumn(new WorstStretchColumn());
    }
}
