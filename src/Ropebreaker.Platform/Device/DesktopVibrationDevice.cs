using System.Runtime.InteropServices;

namespace Ropebreaker.Platform;

/// <summary>
/// A computer has no motor: each request becomes one debug line in the log. The game asks for a handful of
/// patterns over and over, in the frames where parts tear off, so each distinct line is made once and reused.
/// Safe to call from any thread.
/// </summary>
public sealed class DesktopVibrationDevice : IVibrationDevice
{
    // More distinct requests than the game makes; past it lines are still logged, only no longer kept.
    private const int MostLines = 64;

    private readonly Lock gate = new();
    private readonly List<Request> lines = [];

    public string OperatingSystemDescription => RuntimeInformation.OSDescription;

    public void OneShot(long milliseconds, int amplitude) => Log.Debug(Line(RequestKind.OneShot, [milliseconds], [amplitude], -1));

    public void Waveform(ReadOnlySpan<long> timings, ReadOnlySpan<int> amplitudes, int repeat) =>
        Log.Debug(Line(RequestKind.Waveform, timings, amplitudes, repeat));

    public void Vibrate(long milliseconds) => Log.Debug(Line(RequestKind.Vibrate, [milliseconds], [], -1));

    public void Pattern(ReadOnlySpan<long> timings, int repeat) => Log.Debug(Line(RequestKind.Pattern, timings, [], repeat));

    public void Cancel() => Log.Debug("Vibration: cancel");

    private string Line(RequestKind kind, ReadOnlySpan<long> timings, ReadOnlySpan<int> amplitudes, int repeat)
    {
        lock (gate)
        {
            foreach (var line in lines)
            {
                if (line.Kind == kind && line.Repeat == repeat && timings.SequenceEqual(line.Timings) && amplitudes.SequenceEqual(line.Amplitudes))
                {
                    return line.Text;
                }
            }

            var text = kind switch
            {
                RequestKind.OneShot => $"Vibration: {timings[0]} ms at {amplitudes[0]}",
                RequestKind.Vibrate => $"Vibration: {timings[0]} ms",
                RequestKind.Waveform =>
                    $"Vibration: waveform [{string.Join(", ", timings.ToArray())}] at [{string.Join(", ", amplitudes.ToArray())}], repeat {repeat}",
                _ => $"Vibration: pattern [{string.Join(", ", timings.ToArray())}], repeat {repeat}",
            };
            if (lines.Count < MostLines)
            {
                lines.Add(new Request(kind, timings.ToArray(), amplitudes.ToArray(), repeat, text));
            }

            return text;
        }
    }

    private enum RequestKind
    {
        OneShot,
        Waveform,
        Vibrate,
        Pattern,
    }

    private sealed record Request(RequestKind Kind, long[] Timings, int[] Amplitudes, int Repeat, string Text);
}
