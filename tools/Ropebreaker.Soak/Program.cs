using System.Diagnostics;
using System.Globalization;
using Ropebreaker.Testing;

namespace Ropebreaker.Soak;

/// <summary>
/// Plays a long session headless and fails on any fault it notes, or when the managed heap after the last level
/// has grown more than a tenth past the heap after level 20. Usage: Ropebreaker.Soak [--levels N] [--seed S].
/// </summary>
internal static class Program
{
    private const int HeapLevel = 20;
    private const double HeapGrowthLimit = 0.10;

    private static int Main(string[] args)
    {
        var levels = Option(args, "--levels", 500);
        var seed = Option(args, "--seed", 1);
        var clock = Stopwatch.StartNew();
        using var session = new SoakSession(seed);
        var outcomes = new Dictionary<SoakOutcome, int>();
        long heapEarly = 0;
        SoakLevel last = default;
        try
        {
            for (var play = 1; play <= levels; play++)
            {
                last = session.PlayNext();
                outcomes[last.Outcome] = outcomes.GetValueOrDefault(last.Outcome) + 1;
                if (play == HeapLevel)
                {
                    heapEarly = Heap();
                }

                if (play % 10 == 0)
                {
                    Console.WriteLine(Invariant($"HEAP {play} {Heap()}"));
                }

                if (play % 50 == 0)
                {
                    Console.WriteLine(Invariant($"  {play} played, at level {last.Level}, {last.Coins} coins, {last.Census.Live} live objects, {clock.Elapsed.TotalSeconds:0} s"));
                }
            }
        }
        catch (Exception failure)
        {
            Console.WriteLine(Invariant($"soak: seed {seed}, play {session.Plays}: {failure}"));
            return 1;
        }

        var heapLate = Heap();
        var growth = heapEarly == 0 ? 0 : (heapLate - heapEarly) / (double)heapEarly;
        Console.WriteLine(Invariant($"soak: seed {seed}, {session.Plays} levels in {clock.Elapsed.TotalSeconds:0.0} s, up to level {last.Level}"));
        Console.WriteLine(Invariant($"  won {outcomes.GetValueOrDefault(SoakOutcome.Won)}, lost {outcomes.GetValueOrDefault(SoakOutcome.Lost)}, timed out {outcomes.GetValueOrDefault(SoakOutcome.TimedOut)}, stuck {outcomes.GetValueOrDefault(SoakOutcome.Stuck)}, upgrades bought {session.Upgrades}, modes {ModeSwitch.All.Count}, coins {last.Coins}"));
        Console.WriteLine(Invariant($"  live objects at the end {last.Census.Live} (kept {last.Census.Kept}, stray {last.Census.Stray}), warnings {session.Warnings}"));
        Console.WriteLine(Invariant($"  managed heap after level {HeapLevel}: {heapEarly / 1e6:0.00} MB, after level {session.Plays}: {heapLate / 1e6:0.00} MB ({growth:+0.0%;-0.0%})"));
        foreach (var fault in session.Faults)
        {
            Console.WriteLine("  fault: " + fault);
        }

        var heapOk = session.Plays < HeapLevel || growth <= HeapGrowthLimit;
        if (!heapOk)
        {
            Console.WriteLine(Invariant($"  fault: the heap grew {growth:0.0%}, more than {HeapGrowthLimit:0%}"));
        }

        return session.Faults.Count == 0 && heapOk ? 0 : 1;
    }

    private static long Heap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    private static int Option(string[] args, string name, int fallback)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? int.Parse(args[at + 1], CultureInfo.InvariantCulture) : fallback;
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
