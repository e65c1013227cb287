using Ropebreaker.Platform;

namespace Ropebreaker.Testing;

/// <summary>The device recorders of the headless engine.</summary>
public partial class HeadlessEngine
{
    private readonly RecordingAnalytics analytics = new();
    private readonly RecordingVibrationDevice vibration = new();
    private readonly RecordingAudioOutput audio = new();

    /// <summary>Every call that reached either analytics service, in order.</summary>
    public IReadOnlyList<AnalyticsCall> Analytics => analytics.Calls;

    /// <summary>Every pulse that reached the vibration device.</summary>
    public IReadOnlyList<VibrationPulse> Vibration => vibration.Pulses;

    /// <summary>The vibration device, whose operating-system description a test may set.</summary>
    public RecordingVibrationDevice VibrationDevice => vibration;

    public RecordingAlertDialog Alerts { get; } = new();

    /// <summary>The browser opener, which records the addresses it is asked to open.</summary>
    public RecordingBrowserOpener Browser { get; } = new();

    /// <summary>Every play, stop and change of gain or pitch that reached the audio output.</summary>
    public IReadOnlyList<AudioEvent> Audio => audio.Events;

    private void ForgetDeviceRecords()
    {
        analytics.Forget();
        vibration.Forget();
        audio.Forget();
    }

    private void RegisterDevices(ServiceRegistry services, bool soundDevice)
    {
        services
            .Add<IAppEventService>(analytics)
            .Add<IGameAnalyticsService>(analytics)
            .Add<IVibrationDevice>(vibration)
            .Add<IAlertDialog>(Alerts)
            .Add<IBrowserOpener>(Browser);
        if (soundDevice)
        {
            services.Add<IAudioOutput>(audio);
        }
    }
}
