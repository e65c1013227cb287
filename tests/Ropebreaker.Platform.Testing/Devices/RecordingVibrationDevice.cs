using Ropebreaker.Platform;

namespace Ropebreaker.Testing;

/// <summary>Records every call in order; its description can be set to stand for any operating system.</summary>
public sealed class RecordingVibrationDevice : IVibrationDevice
{
    private readonly List<VibrationPulse> pulses = [];

    /// <summary>Reads as API level 33 to a caller that takes the three characters after the first "-".</summary>
    public string OperatingSystemDescription { get; set; } = "Headless-33 recorder";

    public IReadOnlyList<VibrationPulse> Pulses => pulses;

    public void OneShot(long milliseconds, int amplitude) =>
        pulses.Add(new VibrationPulse(VibrationKind.OneShot, [milliseconds], [amplitude], -1));

    public void Waveform(ReadOnlySpan<long> timings, ReadOnlySpan<int> amplitudes, int repeat) =>
        pulses.Add(new VibrationPulse(VibrationKind.Waveform, timings.ToArray(), amplitudes.ToArray(), repeat));

    public void Vibrate(long milliseconds) =>
        pulses.Add(new VibrationPulse(VibrationKind.Vibrate, [milliseconds], [], -1));

    public void Pattern(ReadOnlySpan<long> timings, int repeat) =>
        pulses.Add(new VibrationPulse(VibrationKind.Pattern, timings.ToArray(), [], repeat));

    public void Cancel() => pulses.Add(new VibrationPulse(VibrationKind.Cancel, [], [], -1));

    /// <summary>Drops the pulses recorded so far.</summary>
    public void Forget() => pulses.Clear();
}
