/*
 * Fills a summary column by playing the pulling benchmark's level again while the summary is being
 * written, instead of reading the benchmark's results. Both GetValue overloads go through Phases,
 * which looks up the case's level and play and calls Measure on a miss. Measure ticks the engine
 * frame by frame, and Add sums the engine's own timings by name after each tick. The nested Config
 * attaches the column to a benchmark class.
 */
using System.Globalization;
using System.Text;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;
using Ropebreaker.Platform;

namespace Ropebreaker.Benchmarks.Game;

/// <summary>
/// Where a pulling frame's time goes: the engine's timings of its fixed-step stages and other phases over the
/// same frames, measured in the host process on a pull of its own, played as the case plays it, after two pulls
/// that let the code settle, costliest first, in microseconds per frame.
/// </summary>
internal sealed class PhaseColumn : IColumn
{
    /// <summary>
    /// Measuring one case plays three whole pulls, so its text is kept and a repeated request for
    /// the same level and play costs nothing.
    /// </summary>
    private readonly Dictionary<(int, LevelPlay), string> phasesByCase = [];

    public string Id => nameof(PhaseColumn);

    public string ColumnName => "Phases (us per frame)";

    public bool AlwaysShow => true;

    public ColumnCategory Category => ColumnCategory.Custom;

    public int PriorityInCategory => 0;

    public bool IsNumeric => false;

    public UnitType UnitType => UnitType.Dimensionless;

    public string Legend => "Mean time of each fixed-step stage and other engine phase in a pulling frame, costliest first";

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => Phases(benchmarkCase);

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style) => Phases(benchmarkCase);

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;

    public bool IsAvailable(Summary summary) => true;

    private const int WarmUpPulls = 2;

    private string Phases(BenchmarkCase benchmarkCase)
    {
        // The casts need a case that carries both parameters, which ties the column to
        // PullingFrameBenchmark.
        var key = ((int)benchmarkCase.Parameters[nameof(PullingFrameBenchmark.Level)]!,
            (LevelPlay)benchmarkCase.Parameters[nameof(PullingFrameBenchmark.Play)]!);
        if (!phasesByCase.TryGetValue(key, out var phases))
        {
            phases = Measure(key.Item1, key.Item2);
            phasesByCase.Add(key, phases);
        }

        return phases;
    }

    private static string Measure(int level, LevelPlay play)
    {
        var totals = new Dictionary<string, double>();
        PullingLevel? pulling = null;
        try
        {
            for (var pull = 0; pull <= WarmUpPulls; pull++)
            {
                // A retry needs a level that is already running, so the first round boots one for
                // either play. For First, each later round disposes the old engine and boots a new
                // one.
                if (play == LevelPlay.Again && pulling is not null)
                {
                    pulling.Retry();
                }
                else
                {
                    pulling?.Dispose();
                    pulling = PullingLevel.Start(level);
                }

                // Cleared before each pull, so only the sums of the last one, after the warm-up
                // pulls, reach the text.
                totals.Clear();
                var engine = pulling.Game.Engine;
                for (var i = 0; i < PullingFrameBenchmark.Frames; i++)
                {
                    engine.Tick(pulling.Game.FrameTime);
                    Add(totals, engine);
                }
            }
        }
        finally
        {
            pulling?.Dispose();
        }

        var text = new StringBuilder();
        // Only the five costliest are printed, so the figures need not add up to the frame. A
        // total of 45,000 us over 300 frames prints as 150.
        foreach (var (phase, total) in totals.OrderByDescending(p => p.Value).Take(5))
        {
            text.Append(text.Length == 0 ? string.Empty : ", ")
                .Append(CultureInfo.InvariantCulture, $"{phase} {total / PullingFrameBenchmark.Frames:0}");
        }

        return text.ToString();
    }

    // The fixed step split into its stages, the other phases whole.
    private static void Add(Dictionary<string, double> totals, Engine engine)
    {
        for (var i = 0; i < engine.FixedStageCount; i++)
        {
            var name = engine.FixedStageName(i);
            totals[name] = totals.GetValueOrDefault(name) + engine.FixedStageTime(i).TotalMicroseconds;
        }

        foreach (var phase in Enum.GetValues<FramePhase>())
        {
            // The stages summed above are the content of this phase, so adding it too would count
            // the same work twice.
            if (phase != FramePhase.FixedSteps)
            {
                var name = phase.ToString();
                totals[name] = totals.GetValueOrDefault(name) + engine.PhaseTime(phase).TotalMicroseconds;
            }
        }
    }

    /// <summary>Adds the column to the benchmarks that name this config.</summary>
    public sealed class Config : ManualConfig
    {
        public Config() => AddColumn(new PhaseColumn());
    }
}
