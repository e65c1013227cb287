namespace Ropebreaker.Platform;

/// <summary>
/// The device's vibration motor. Durations are milliseconds; amplitudes run from 1 to 255, 0 being off. Waveforms
/// and patterns alternate off and on periods, starting with an off period. Main thread only.
/// </summary>
public interface IVibrationDevice
{
    /// <summary>The operating system's description text, from which callers read its version.</summary>
    string OperatingSystemDescription { get; }

    /// <summary>One pulse of <paramref name="milliseconds"/> at <paramref name="amplitude"/>.</summary>
    void OneShot(long milliseconds, int amplitude);

    /// <summary>
    /// A waveform of <paramref name="timings"/> with an amplitude per period; <paramref name="repeat"/> is the index at
    /// which it starts over, -1 for once.
    /// </summary>
    void Waveform(ReadOnlySpan<long> timings, ReadOnlySpan<int> amplitudes, int repeat);

    /// <summary>A vibration of <paramref name="milliseconds"/> at the device's own strength.</summary>
    void Vibrate(long milliseconds);

    /// <summary>A pattern of <paramref name="timings"/> at the device's own strength; <paramref name="repeat"/> as for <see cref="Waveform"/>.</summary>
    void Pattern(ReadOnlySpan<long> timings, int repeat);

    /// <summary>Stops whatever the motor plays.</summary>
    void Cancel();
}
