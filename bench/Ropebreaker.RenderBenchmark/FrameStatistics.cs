/*
 * Turns frame times into a line of text, reads the median back from such a line and compares two
 * renderers over several rounds. The text carries results between processes: a child prints what
 * Describe returns, and its parent passes the captured output to MedianIn and the collected
 * medians to Compare. The wording in Describe and the pattern below must therefore change
 * together.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ropebreaker.RenderBenchmark;

internal static partial class FrameStatistics
{
    public static string Describe(string scene, List<double> milliseconds, double bytesPerFrame)
    {
        // Sorts the caller's list in place, losing its frame order. The list must not be empty;
        // with 600 frames the picks are indexes 300 and 540.
        milliseconds.Sort();
        var median = milliseconds[milliseconds.Count / 2];
        var slow = milliseconds[(int)(milliseconds.Count * 0.9)];
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{scene}: median {median:F2} ms, 90th percentile {slow:F2} ms over {milliseconds.Count} frames, {bytesPerFrame:F0} bytes allocated per frame");
    }

    /// <summary>The median a line of <see cref="Describe"/> reports.</summary>
    /// <exception cref="FormatException">The report holds no such line.</exception>
    public static double MedianIn(string report)
    {
        var match = MedianPattern().Match(report);
        return match.Success
            ? double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture)
            : throw new FormatException("no frame times in: " + report);
    }

    /// <summary>The game's and the peer's medians over the rounds, and their ratio, round by round.</summary>
    public static string Compare(List<double> game, List<double> peer)
    {
        // Dividing within each round first lets a slowdown that hit both runs of a round largely
        // cancel out.
        var ratios = game.Zip(peer, (g, p) => g / p).ToList();
        return string.Create(
            CultureInfo.InvariantCulture,
            $"over {game.Count} rounds: game {Middle(game):F2} ms, peer {Middle(peer):F2} ms, game / peer {Middle(ratios):F2} (rounds: {string.Join(", ", ratios.Select(r => r.ToString("F2", CultureInfo.InvariantCulture)))})");
    }

    private static double Middle(List<double> values)
    {
        // Sorts a copy, so Compare can still list the ratios by round. An even count takes the
        // upper middle: the third of four.
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    [GeneratedRegex(@"median ([0-9.]+) ms")]
    private static partial Regex MedianPattern();
}
