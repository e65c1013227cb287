using System.Globalization;
using System.Text;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;
using Ropebreaker.Platform;

namespace Ropebreaker.Benchmarks.Game;

/// <summary>
/// Where a pulling frame's time goes: the engine's phase timings over the same frames, measured in the host
/// process on a pull of its own after two pulls that let the code settle, costliest first, in microseconds per
/// frame.
/// </summary>
internal sealed class PhaseColumn : IColumn
{
    private readonly Lazy<string> phases = new(Measure);

    public string Id => nameof(PhaseColumn);

    public string ColumnName => "Phases (us per frame)";

    public bool AlwaysShow => true;

    public ColumnCategory Category => ColumnCategory.Custom;

    public int PriorityInCategory => 0;

    public bool IsNumeric => false;

    public UnitType UnitType => UnitType.Dimensionless;

    public string Legend => "Mean time of each engine phase in a pulling frame, costliest first";

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => phases.Value;

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style) => phases.Value;

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;

    public bool IsAvailable(Summary summary) => true;

    private const int WarmUpPulls = 2;

    private static string Measure()
    {
        var totals = new Dictionary<FramePhase, double>();
        for (var pull = 0; pull <= WarmUpPulls; pull++)
        {
            totals.Clear();
            using var game = PullingLevel.Start();
            for (var i = 0; i < PullingFrameBenchmark.Frames; i++)
            {
                game.Engine.Tick(game.FrameTime);
                foreach (var phase in Enum.GetValues<FramePhase>())
                {
                    totals[phase] = totals.GetValueOrDefault(phase) + game.Engine.PhaseTime(phase).TotalMicroseconds;
                }
            }
        }

        var text = new StringBuilder();
        foreach (var (phase, total) in totals.OrderByDescending(p => p.Value).Take(4))
        {
            text.Append(text.Length == 0 ? string.Empty : ", ")
                .Append(CultureInfo.InvariantCulture, $"{phase} {total / PullingFrameBenchmark.Frames:0}");
        }

        return text.ToString();
    }

    /// <summary>Adds the column to the benchmarks that name this config.</summary>
    public sealed class Config : ManualConfig
    {
        public Config() => AddColumn(new PhaseColumn());
    }
}
