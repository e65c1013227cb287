/*
 * Checks what the static Devices facade and the desktop vibration device do without real hardware,
 * and what the headless game records of such calls. The first two tests run a bare engine with an
 * empty scene and collect its log through a sink. The third reads the lists the headless game
 * keeps for analytics and vibration.
 */
using Ropebreaker.Testing;

namespace Ropebreaker.Platform.Tests.Device;

public sealed class DeviceFallbackTests
{
    [Fact]
    public void With_nothing_registered_every_device_call_is_logged_or_silent_and_never_throws()
    {
        var log = new List<LogEntry>();
        using var engine = new Engine(new EngineOptions { Scenes = [new SceneDefinition("bare", _ => { })] });
        // The sink goes in before Start, so entries written while the engine starts are caught by
        // the checks too.
        engine.AddLogSink(log.Add);
        engine.Start();
        var speaker = SceneObject.Create("speaker").AddComponent<AudioSource>();
        speaker.Clip = AudioClip.Tone("beep", 440f, 440f, 0.1f);

        Devices.Vibration.OneShot(20, 40);
        Devices.Vibration.Waveform([0, 40], [0, 120], -1);
        // The dismissal throws, so a fallback that answered the alert by itself would not pass
        // unnoticed.
        Devices.AlertDialog.Show(new Alert { Title = "Privacy", Dismissed = () => throw new InvalidOperationException("never answered") });
        Assert.False(Devices.Browser.Open("https://example.com"));
        Devices.AppEvents.Initialize("id", "en_US");
        Devices.AppEvents.LogEvent("levelStart", null, null);
        Devices.GameAnalytics.Initialize();
        Devices.GameAnalytics.ProgressionEvent(ProgressionStatus.Start, "levelStart_0001");
        Devices.GameAnalytics.DesignEvent("tutorial", null);
        speaker.Play();
        engine.Tick(1f / 60f);

        // The source counts as playing after a frame even though no audio output is registered.
        Assert.True(speaker.IsPlaying);
        Assert.Contains(log, e => e.Text == "Vibration: 20 ms at 40");
        Assert.Contains(log, e => e.Text == "Vibration: waveform [0, 40] at [0, 120], repeat -1");
        // This covers the refused browser call as well: it returns false without a warning.
        Assert.DoesNotContain(log, e => e.Level >= LogLevel.Warning);
    }

    [Fact]
    public void Each_desktop_pulse_is_logged_as_asked_also_when_a_like_one_came_before()
    {
        var log = new List<LogEntry>();
        using var engine = new Engine(new EngineOptions { Scenes = [new SceneDefinition("bare", _ => { })] });
        engine.AddLogSink(log.Add);
        var device = new DesktopVibrationDevice();

        // The first and fifth calls are identical, and the ones between differ by one amplitude,
        // by the method or by the repeat index. Comparing the whole log in order makes a merged or
        // dropped line fail the test.
        device.Waveform([0, 40], [0, 120], -1);
        device.Waveform([0, 40], [0, 121], -1);
        device.Pattern([0, 40], -1);
        device.Waveform([0, 40], [0, 120], 0);
        device.Waveform([0, 40], [0, 120], -1);
        device.OneShot(40, 120);
        device.Vibrate(40);

        Assert.Equal(
            [
                "Vibration: waveform [0, 40] at [0, 120], repeat -1",
                "Vibration: waveform [0, 40] at [0, 121], repeat -1",
                "Vibration: pattern [0, 40], repeat -1",
                "Vibration: waveform [0, 40] at [0, 120], repeat 0",
                "Vibration: waveform [0, 40] at [0, 120], repeat -1",
                "Vibration: 40 ms at 120",
                "Vibration: 40 ms",
            ],
            log.Select(e => e.Text));
    }

    [Fact]
    public void The_headless_game_records_both_analytics_services_in_one_order_and_every_pulse()
    {
        using var game = TestScenes.BootEmpty();

        Devices.GameAnalytics.ProgressionEvent(ProgressionStatus.Start, "levelStart_0001");
        Devices.AppEvents.LogEvent("levelStart", null, [new("level_number", 1)]);
        Devices.Vibration.Waveform([0, 40], [0, 120], -1);
        Devices.Vibration.Cancel();

        // The two services share one list, so the app event sent second is found at index 1 with
        // its parameter readable by name.
        Assert.Equal([AnalyticsCallKind.Progression, AnalyticsCallKind.AppEvent], game.Analytics.Select(c => c.Kind));
        Assert.Equal(1, game.Analytics[1]["level_number"]);
        // Cancel is recorded as an entry of its own and does not remove the waveform before it.
        Assert.Equal([VibrationKind.Waveform, VibrationKind.Cancel], game.Vibration.Select(p => p.Kind));
        Assert.Equal([0L, 40L], game.Vibration[0].Timings);
    }
}
