using Ropebreaker.Platform;

namespace Ropebreaker.Benchmarks.Game;

/// <summary>Sound and vibration that keep nothing, in place of the harness's recorders, whose lists would be counted as the game's.</summary>
internal sealed class QuietDevices : IAudioOutput, IVibrationDevice
{
    public string OperatingSystemDescription => "Headless-33 bench";

    public static void Register(ServiceRegistry services)
    {
        var quiet = new QuietDevices();
        services.Add<IAudioOutput>(quiet).Add<IVibrationDevice>(quiet);
    }

    public void Play(AudioSource source)
    {
    }

    public void Stop(AudioSource source)
    {
    }

    public void Update(AudioSource source)
    {
    }

    public void OneShot(long milliseconds, int amplitude)
    {
    }

    public void Waveform(ReadOnlySpan<long> timings, ReadOnlySpan<int> amplitudes, int repeat)
    {
    }

    public void Vibrate(long milliseconds)
    {
    }

    public void Pattern(ReadOnlySpan<long> timings, int repeat)
    {
    }

    public void Cancel()
    {
    }
}
