using System.Globalization;

namespace Ropebreaker.RenderBenchmark;

internal static class FrameStatistics
{
    public static string Describe(string scene, List<double> milliseconds, double bytesPerFrame)
    {
        milliseconds.Sort();
        var median = milliseconds[milliseconds.Count / 2];
        var slow = milliseconds[(int)(milliseconds.Count * 0.9)];
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{scene}: median {median:F2} ms, 90th percentile {slow:F2} ms over {milliseconds.Count} frames, {bytesPerFrame:F0} bytes allocated per frame");
    }
}
