using System.Runtime.InteropServices;

namespace Ropebreaker.Platform;

/// <summary>A computer has no motor: each request becomes one debug line in the log.</summary>
public sealed class DesktopVibrationDevice : IVibrationDevice
{
    public string OperatingSystemDescription => RuntimeInformation.OSDescription;

    public void OneShot(long milliseconds, int amplitude) => Log.Debug($"Vibration: {milliseconds} ms at {amplitude}");

    public void Waveform(ReadOnlySpan<long> timings, ReadOnlySpan<int> amplitudes, int repeat) =>
        Log.Debug($"Vibration: waveform [{string.Join(", ", timings.ToArray())}] at [{string.Join(", ", amplitudes.ToArray())}], repeat {repeat}");

    public void Vibrate(long milliseconds) => Log.Debug($"Vibration: {milliseconds} ms");

    public void Pattern(ReadOnlySpan<long> timings, int repeat) =>
        Log.Debug($"Vibration: pattern [{string.Join(", ", timings.ToArray())}], repeat {repeat}");

    public void Cancel() => Log.Debug("Vibration: cancel");
}
