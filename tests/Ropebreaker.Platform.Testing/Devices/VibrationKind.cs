namespace Ropebreaker.Testing;

/// <summary>Which vibration operation a recorded pulse came through.</summary>
public enum VibrationKind
{
    OneShot,
    Waveform,
    Vibrate,
    Pattern,
    Cancel,
}
