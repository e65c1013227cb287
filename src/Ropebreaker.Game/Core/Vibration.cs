using System.Globalization;
using Ropebreaker.Game.Level;
using Ropebreaker.Platform;
using static Ropebreaker.Game.Core.SA;

namespace Ropebreaker.Game.Core;

/// <summary>
/// The one gateway of every haptic pulse: a request plays only while the game manager's switch is set, and each
/// request let through clears it. The API level picks amplitude effects (above 25) or plain vibration.
/// </summary>
public static class Vibration
{
    /// <summary>The first API level whose motor takes amplitudes; also assumed when the level cannot be read.</summary>
    private const int AmplitudeApiLevel = 26;

    public static long LightDuration = 20;
    public static long MediumDuration = 40;
    public static long HeavyDuration = 80;

    public static int LightAmplitude = 40;
    public static int MediumAmplitude = 120;
    public static int HeavyAmplitude = 255;

    /// <summary>The operating system's API level once read; -1 until then.</summary>
    public static int sdkVersion = -1;

    /// <summary>Master switch of the device operations.</summary>
    public static bool canVibrate = true;

    private static readonly long[] _lightimpactPattern = [0, LightDuration];
    private static readonly int[] _lightimpactPatternAmplitude = [0, LightAmplitude];
    private static readonly long[] _mediumimpactPattern = [0, MediumDuration];
    private static readonly int[] _mediumimpactPatternAmplitude = [0, MediumAmplitude];
    private static readonly long[] _HeavyimpactPattern = [0, HeavyDuration];
    private static readonly int[] _HeavyimpactPatternAmplitude = [0, HeavyAmplitude];
    private static readonly long[] _successPattern = [0, LightDuration, LightDuration, HeavyDuration];
    private static readonly int[] _successPatternAmplitude = [0, LightAmplitude, 0, HeavyAmplitude];
    private static readonly long[] _warningPattern = [0, HeavyDuration, LightDuration, MediumDuration];
    private static readonly int[] _warningPatternAmplitude = [0, HeavyAmplitude, 0, MediumAmplitude];
    private static readonly long[] _failurePattern =
        [0, MediumDuration, LightDuration, MediumDuration, LightDuration, HeavyDuration, LightDuration, LightDuration];
    private static readonly int[] _failurePatternAmplitude =
        [0, MediumAmplitude, 0, MediumAmplitude, 0, HeavyAmplitude, 0, LightAmplitude];

    private static IVibrationDevice Device => Devices.Vibration;

    /// <summary>
    /// The gated pulse. The gate is used up before the type is looked at, so <see cref="HapticTypes.None"/> plays
    /// nothing but still closes it.
    /// </summary>
    public static void Haptic(HapticTypes type)
    {
        if (!GameManager.canPlayHaptic)
        {
            return;
        }

        GameManager.canPlayHaptic = false;
        switch (type)
        {
            case HapticTypes.Selection:
                AndroidVibrate(LightDuration, LightAmplitude);
                break;
            case HapticTypes.Success:
                AndroidVibrate(_successPattern, _successPatternAmplitude, -1);
                break;
            case HapticTypes.Warning:
                AndroidVibrate(_warningPattern, _warningPatternAmplitude, -1);
                break;
            case HapticTypes.Failure:
                AndroidVibrate(_failurePattern, _failurePatternAmplitude, -1);
                break;
            case HapticTypes.LightImpact:
                AndroidVibrate(_lightimpactPattern, _lightimpactPatternAmplitude, -1);
                break;
            case HapticTypes.MediumImpact:
                AndroidVibrate(_mediumimpactPattern, _mediumimpactPatternAmplitude, -1);
                break;
            case HapticTypes.HeavyImpact:
                AndroidVibrate(_HeavyimpactPattern, _HeavyimpactPatternAmplitude, -1);
                break;
        }
    }

    /// <summary>One pulse of <paramref name="milliseconds"/> at <paramref name="amplitude"/> (1 to 255); below the
    /// amplitude level the amplitude is dropped.</summary>
    public static void AndroidVibrate(long milliseconds, int amplitude)
    {
        if (!canVibrate)
        {
            return;
        }

        if (AndroidSDKVersion() > 25)
        {
            Device.OneShot(milliseconds, amplitude);
        }
        else
        {
            AndroidVibrate(milliseconds);
        }
    }

    /// <summary>A waveform of alternating off and on periods; <paramref name="repeat"/> -1 plays it once. Below the
    /// amplitude level the amplitudes are dropped.</summary>
    public static void AndroidVibrate(long[] pattern, int[] amplitudes, int repeat)
    {
        if (!canVibrate)
        {
            return;
        }

        if (AndroidSDKVersion() > 25)
        {
            Device.Waveform(pattern, amplitudes, repeat);
        }
        else
        {
            Device.Pattern(pattern, repeat);
        }
    }

    /// <summary>A waveform at the device's own strength.</summary>
    public static void AndroidVibrate(long[] pattern, int repeat)
    {
        if (!canVibrate)
        {
            return;
        }

        Device.Pattern(pattern, repeat);
    }

    /// <summary>A plain vibration of <paramref name="milliseconds"/>.</summary>
    public static void AndroidVibrate(long milliseconds)
    {
        if (!canVibrate)
        {
            return;
        }

        Device.Vibrate(milliseconds);
    }

    public static void AndroidCancelVibrations() => Device.Cancel();

    public static void ClearAllVibration() => AndroidCancelVibrations();

    /// <summary>
    /// The API level: up to three characters after the first "-" of the operating system's description, read once
    /// per process. A description that holds no level there, such as a desktop kernel's, counts as a modern device.
    /// </summary>
    public static int AndroidSDKVersion()
    {
        if (sdkVersion != -1)
        {
            return sdkVersion;
        }

        var description = Device.OperatingSystemDescription;
        if (TryReadApiLevel(description, out var level))
        {
            sdkVersion = level;
        }
        else
        {
            sdkVersion = AmplitudeApiLevel;
            Log.Warning($"SA: No API level in the system description \"{description}\"; vibrating with amplitudes.");
        }

        return sdkVersion;
    }

    private static bool TryReadApiLevel(string? description, out int level)
    {
        level = 0;
        var dash = description?.IndexOf('-') ?? -1;
        if (dash < 0)
        {
            return false;
        }

        var digits = description.AsSpan(dash + 1, Math.Min(3, description!.Length - dash - 1));
        return int.TryParse(digits, NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite, CultureInfo.InvariantCulture, out level);
    }
}
