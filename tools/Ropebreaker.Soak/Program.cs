/*
 * Runs two checks one after the other from the command line and turns their results into the
 * process exit code, 0 for a pass and 1 for a failure. Soak plays levels through a SoakSession,
 * which collects faults as it goes, and takes heap readings between levels. Storm drives an
 * OddInputSession, which stops at its first fault by throwing. Each builds its own session from
 * the same seed and disposes it on return, so the two games are not alive together.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Ropebreaker.Testing;

namespace Ropebreaker.Soak;

/// <summary>
/// The long runs CI makes once: a session of levels in a row, then a storm of odd input. Fails on any fault either
/// notes, or when the managed heap after the last level has grown more than a tenth past the heap after level 20
/// with the same level template in the menu (the boss on screen is most of the heap, and bosses differ in size).
/// Usage: Ropebreaker.Soak [--levels N] [--odd-frames N] [--seed S].
/// </summary>
internal static class Program
{
    /// <summary>
    /// Counted in plays, not by the game's level number, which falls behind as lost levels are
    /// retried.
    /// </summary>
    private const int HeapLevel = 20;
    private const double HeapGrowthLimit = 0.10;

    private static int Main(string[] args)
    {
        // All options are parsed before anything runs, so a malformed number stops the program at
        // once.
        var levels = Option(args, "--levels", 500);
        var oddFrames = Option(args, "--odd-frames", 100_000);
        var seed = Option(args, "--seed", 1);
        // The result is held rather than returned, so a failed soak still lets the storm run and
        // report.
        var soaked = Soak(levels, seed);
        var stormed = oddFrames == 0 || Storm(oddFrames, seed);
        return soaked && stormed ? 0 : 1;
    }

    private static bool Soak(int levels, int seed)
    {
        var clock = Stopwatch.StartNew();
        using var session = new SoakSession(seed);
        var outcomes = new Dictionary<SoakOutcome, int>();
        var heapByTemplate = new Dictionary<int, long>();
        long heapEarly = 0;
        SoakLevel last = default;
        try
        {
            for (var play = 1; play <= levels; play++)
            {
                last = session.PlayNext();
                outcomes[last.Outcome] = outcomes.GetValueOrDefault(last.Outcome) + 1;
                // Each template gets its baseline once, the first time it stands in the menu at
                // play 20 or later. Template 3 first met after play 22 is measured there, and
                // later visits leave that figure alone.
                if (play >= HeapLevel && !heapByTemplate.ContainsKey(last.NextTemplate))
                {
                    heapByTemplate[last.NextTemplate] = Heap();
                    // Serves the printed report only; the pass or fail rests on the per-template
                    // baseline.
                    heapEarly = play == HeapLevel ? heapByTemplate[last.NextTemplate] : heapEarly;
                }

                if (play % 100 == 0)
                {
                    Console.WriteLine(Invariant($"  {play} played, at level {last.Level}, {last.Coins} coins, {last.Census.Live} live objects, {clock.Elapsed.TotalSeconds:0} s"));
                }
            }
        }
        catch (Exception failure)
        {
            Console.WriteLine(Invariant($"soak: seed {seed}, play {session.Plays}: {failure}"));
            return false;
        }

        var heapLate = Heap();
        var sameTemplate = heapByTemplate.GetValueOrDefault(last.NextTemplate);
        // With fewer than 20 plays there is no baseline, so growth is 0 and the heap check passes.
        // Otherwise it is a fraction: 50 MB growing to 56 MB gives 0.12, over the limit, while a
        // shrinking heap gives a negative value and passes.
        var growth = sameTemplate == 0 ? 0 : (heapLate - sameTemplate) / (double)sameTemplate;
        Console.WriteLine(Invariant($"soak: seed {seed}, {session.Plays} levels in a row in {clock.Elapsed.TotalSeconds:0.0} s, up to level {last.Level}"));
        Console.WriteLine(Invariant($"  won {outcomes.GetValueOrDefault(SoakOutcome.Won)}, lost {outcomes.GetValueOrDefault(SoakOutcome.Lost)}, timed out {outcomes.GetValueOrDefault(SoakOutcome.TimedOut)}; upgrades bought {session.Upgrades}; coins {last.Coins}; warnings {session.Warnings}"));
        Console.WriteLine(Invariant($"  live objects in the last menu {last.Census.Live} (kept {last.Census.Kept}, stray {last.Census.Stray})"));
        Console.WriteLine(Invariant($"  managed heap after level {HeapLevel}: {heapEarly / 1e6:0.00} MB; after level {session.Plays}: {heapLate / 1e6:0.00} MB; with template {last.NextTemplate} after level {HeapLevel} or later: {sameTemplate / 1e6:0.00} MB ({growth:+0.0%;-0.0%})"));
        foreach (var fault in session.Faults)
        {
            Console.WriteLine("  fault: " + fault);
        }

        var heapOk = growth <= HeapGrowthLimit;
        if (!heapOk)
        {
            Console.WriteLine(Invariant($"  fault: the heap grew {growth:0.0%}, more than {HeapGrowthLimit:0%}"));
        }

        return session.Faults.Count == 0 && heapOk;
    }

    private static bool Storm(int frames, int seed)
    {
        var clock = Stopwatch.StartNew();
        using var storm = new OddInputSession(seed);
        try
        {
            storm.Run(frames);
        }
        catch (OddInputFault fault)
        {
            Console.WriteLine("odd input: " + fault);
            return false;
        }

        var panels = string.Join(", ", storm.PanelFrames.OrderBy(p => p.Key).Select(p => Invariant($"{p.Key} {p.Value}")));
        Console.WriteLine(Invariant($"odd input: seed {seed}, {storm.Frame} frames in {clock.Elapsed.TotalSeconds:0.0} s: {storm.Presses} presses, {storm.KeyPresses} keys, {storm.Resizes} window sizes; checked frames by panel: {panels}"));
        // Run does not look at the log, so errors the game logged without throwing are counted
        // only here.
        var errors = storm.Game.Log.Where(e => e.Level == Platform.LogLevel.Error).ToList();
        foreach (var error in errors)
        {
            Console.WriteLine("  fault: logged error " + error.Text);
        }

        return errors.Count == 0;
    }

    // Live managed bytes: a compacting collection first, so that free space between objects is not counted.
    private static long Heap()
    {
        GC.WaitForPendingFinalizers();
        // The runtime drops this setting back to its default after one blocking full collection,
        // so it must be set before each reading.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return GC.GetTotalMemory(forceFullCollection: false);
    }

    /// <summary>
    /// Takes the first occurrence of the name. A missing name, or one with no value after it, gives
    /// the fallback.
    /// </summary>
    private static int Option(string[] args, string name, int fallback)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? int.Parse(args[at + 1], CultureInfo.InvariantCulture) : fallback;
    }

    /// <summary>
    /// Taking a FormattableString keeps the numbers unformatted until here, so output does not vary
    /// with the machine's culture; a plain string parameter would arrive already formatted.
    /// </summary>
    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
