namespace Ropebreaker.Testing;

/// <summary>One call that reached the vibration device, with copies of its arrays.</summary>
/// <param name="Kind">The operation.</param>
/// <param name="Timings">Durations in milliseconds: the one duration of a one-shot or plain vibration, or the pattern.</param>
/// <param name="Amplitudes">The amplitude of a one-shot, the waveform's amplitudes, or empty.</param>
/// <param name="Repeat">The repeat index of a waveform or pattern; -1 otherwise.</param>
public sealed record VibrationPulse(VibrationKind Kind, long[] Timings, int[] Amplitudes, int Repeat)
{
    public override string ToString() =>
        $"{Kind} [{string.Join(", ", Timings)}] at [{string.Join(", ", Amplitudes)}] repeat {Repeat}";
}
