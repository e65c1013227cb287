/*
 * Divides the median of a tear-down case by the part count read from the case's own parameters.
 * The shorter GetValue passes on to the one that takes a style; that one does the work but ignores
 * the style, so cells stay in microseconds whatever unit the other columns use.
 */
using System.Globalization;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Ropebreaker.Benchmarks.Fracture;

/// <summary>The median time divided by the number of parts, so that a cost growing faster than the boss stands out.</summary>
internal sealed class PerPartColumn : IColumn
{
    public string Id => nameof(PerPartColumn);

    public string ColumnName => "Per part";

    public bool AlwaysShow => true;

    public ColumnCategory Category => ColumnCategory.Custom;

    public int PriorityInCategory => 0;

    public bool IsNumeric => true;

    public UnitType UnitType => UnitType.Time;

    public string Legend => "Median time divided by the number of parts";

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) =>
        GetValue(summary, benchmarkCase, SummaryStyle.Default);

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
    {
        var report = summary[benchmarkCase];
        var parts = benchmarkCase.Parameters[nameof(BossTearDownBenchmark.Parts)] as int?;
        // A case without a report or statistics, or with a missing or non-positive part count, has
        // nothing to divide.
        if (report?.ResultStatistics is not { } statistics || parts is not > 0)
        {
            return "NA";
        }

        // BenchmarkDotNet keeps times in nanoseconds: a median of 3,000,000 over 300 parts gives
        // 10.00 us.
        var microseconds = statistics.Median / 1000.0 / parts.Value;
        return microseconds.ToString("0.00 'us'", CultureInfo.InvariantCulture);
    }

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;

    public bool IsAvailable(Summary summary) => true;
}
