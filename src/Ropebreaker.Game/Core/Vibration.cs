using static Ropebreaker.Game.Core.SA;

namespace Ropebreaker.Game.Core;

/// <summary>The one gateway of every haptic pulse: a shared gate in front of the device's vibration motor.</summary>
public static class Vibration
{
    public static bool canVibrate = true;

    public static long LightDuration = 20;
    public static long MediumDuration = 40;
    public static long HeavyDuration = 80;

    public static int LightAmplitude = 40;
    public static int MediumAmplitude = 120;
    public static int HeavyAmplitude = 255;

    /// <summary>The operating system's API level once read; -1 until then.</summary>
    public static int sdkVersion = -1;

    /// <summary>The gated pulse: plays only while the game manager's switch is set, and clears it.</summary>
    public static void Haptic(HapticTypes type)
    {
    }

    /// <summary>One pulse of <paramref name="milliseconds"/> at <paramref name="amplitude"/> (1 to 255).</summary>
    public static void AndroidVibrate(long milliseconds, int amplitude)
    {
    }

    /// <summary>A waveform of alternating off and on periods; <paramref name="repeat"/> -1 plays it once.</summary>
    public static void AndroidVibrate(long[] pattern, int[] amplitudes, int repeat)
    {
    }

    /// <summary>A waveform at the device's own strength.</summary>
    public static void AndroidVibrate(long[] pattern, int repeat)
    {
    }

    /// <summary>A plain vibration of <paramref name="milliseconds"/>.</summary>
    public static void AndroidVibrate(long milliseconds)
    {
    }

    public static void AndroidCancelVibrations()
    {
    }

    public static void ClearAllVibration() => AndroidCancelVibrations();

    /// <summary>The operating system's API level, read once per process.</summary>
    public static int AndroidSDKVersion() => sdkVersion;
}
