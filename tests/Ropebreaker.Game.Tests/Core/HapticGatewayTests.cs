/*
 * Compares what the recorded vibration device received with the pulse expected for each kind of
 * feedback. Two routes are used: Vibration.Haptic, which turns a kind into a pulse suited to the
 * Android API level, and SA.PlayHaptic, which passes a request on if GameManager.canPlayHaptic is
 * open and closes it again. The level is read from the device's system description on first use
 * and then kept, so a test has to set the description before it asks for a pulse.
 */
using Ropebreaker.Game.Core;
using Ropebreaker.Game.Level;
using Ropebreaker.Platform;
using Ropebreaker.Testing;
using static Ropebreaker.Game.Core.SA;

namespace Ropebreaker.Game.Tests.Core;

/// <summary>What reaches the vibration motor for each kind of feedback, through the game manager's gate.</summary>
public sealed class HapticGatewayTests
{
    private const string Modern = "Android OS 13 / API-33 (TQ3A)";
    private const string Legacy = "Android OS 7.1 / API-25 (NMF26)";

    /// <summary>
    /// The first list holds durations in milliseconds, the second amplitudes, and repeat -1 means
    /// the pulse plays once. In waveforms and patterns the durations alternate between off and on,
    /// beginning with off, hence the leading 0. Success, for example, is 20 on, 20 off and 80 on.
    /// Older systems get the same durations with no amplitudes.
    /// </summary>
    [Theory]
    [InlineData(HapticTypes.Selection, Modern, "OneShot [20] at [40] repeat -1")]
    [InlineData(HapticTypes.Success, Modern, "Waveform [0, 20, 20, 80] at [0, 40, 0, 255] repeat -1")]
    [InlineData(HapticTypes.Warning, Modern, "Waveform [0, 80, 20, 40] at [0, 255, 0, 120] repeat -1")]
    [InlineData(HapticTypes.Failure, Modern, "Waveform [0, 40, 20, 40, 20, 80, 20, 20] at [0, 120, 0, 120, 0, 255, 0, 40] repeat -1")]
    [InlineData(HapticTypes.LightImpact, Modern, "Waveform [0, 20] at [0, 40] repeat -1")]
    [InlineData(HapticTypes.MediumImpact, Modern, "Waveform [0, 40] at [0, 120] repeat -1")]
    [InlineData(HapticTypes.HeavyImpact, Modern, "Waveform [0, 80] at [0, 255] repeat -1")]
    [InlineData(HapticTypes.Selection, Legacy, "Vibrate [20] at [] repeat -1")]
    [InlineData(HapticTypes.Success, Legacy, "Pattern [0, 20, 20, 80] at [] repeat -1")]
    [InlineData(HapticTypes.Failure, Legacy, "Pattern [0, 40, 20, 40, 20, 80, 20, 20] at [] repeat -1")]
    [InlineData(HapticTypes.MediumImpact, Legacy, "Pattern [0, 40] at [] repeat -1")]
    public void Each_kind_plays_with_amplitudes_above_level_25_and_without_them_below(HapticTypes type, string system, string pulse)
    {
        using var game = Boot(system);

        GameManager.canPlayHaptic = true;
        Vibration.Haptic(type);

        Assert.Equal([pulse], game.Vibration.Select(p => p.ToString()));
    }

    [Fact]
    public void A_request_plays_only_through_an_open_gate_and_closes_it_even_when_it_plays_nothing()
    {
        using var game = Boot(Modern);

        // The gate is closed after a boot into an empty scene, so this request is dropped.
        SA.PlayHaptic(HapticTypes.HeavyImpact);
        Assert.Empty(game.Vibration);
        Assert.False(GameManager.canPlayHaptic);

        GameManager.canPlayHaptic = true;
        // None uses up the open gate without a pulse, which is why the medium impact right after
        // it is silent too.
        SA.PlayHaptic(HapticTypes.None);
        SA.PlayHaptic(HapticTypes.MediumImpact);
        Assert.Empty(game.Vibration);
        Assert.False(GameManager.canPlayHaptic);

        GameManager.canPlayHaptic = true;
        SA.PlayHaptic(HapticTypes.MediumImpact);
        SA.PlayHaptic(HapticTypes.HeavyImpact);
        Assert.Equal(["Waveform [0, 40] at [0, 120] repeat -1"], game.Vibration.Select(p => p.ToString()));
    }

    [Fact]
    public void Asked_for_a_pulse_every_frame_the_game_plays_one_every_tenth_of_a_second()
    {
        using var game = GameBoot.IntoGame();
        game.VibrationDevice.OperatingSystemDescription = Modern;
        var played = new List<float>();

        // The 120 frames last 2 seconds. The gate reopens after 6 or, through rounding, 7 frames,
        // which gives between 17 and 20 pulses.
        for (var frame = 0; frame < 120; frame++)
        {
            game.Step();
            // The count before and after the request shows whether this one was played or dropped.
            var before = game.Vibration.Count;
            SA.PlayHaptic(HapticTypes.MediumImpact);
            if (game.Vibration.Count > before)
            {
                played.Add(Time.Now);
            }
        }

        var gaps = played.Zip(played.Skip(1), (a, b) => b - a).ToList();
        Assert.InRange(played.Count, 17, 20);
        // A gap may run over by up to one frame, because a request comes once a frame; 1e-4 allows
        // for float error.
        Assert.All(gaps, gap => Assert.InRange(gap, 0.1f - 1e-4f, 0.1f + (1f / 60f) + 1e-4f));
    }

    /// <summary>
    /// Level 25 is the last one without amplitudes. The Linux text has digits after a hyphen as
    /// well, but they are not taken for a level; such systems count as 26.
    /// </summary>
    [Theory]
    [InlineData("Android OS 11 / API-30 (RP1A)", 30, false)]
    [InlineData("Android-25", 25, false)]
    [InlineData("Linux 6.1.0-18-amd64 #1 SMP", 26, true)]
    [InlineData("Microsoft Windows 10.0.22631", 26, true)]
    [InlineData("FreeBSD 14.0-RELEASE", 26, true)]
    public void The_level_is_read_once_from_the_system_and_an_unreadable_one_counts_as_modern(string system, int level, bool warned)
    {
        using var game = Boot(system);

        GameManager.canPlayHaptic = true;
        Vibration.Haptic(HapticTypes.Selection);
        // Changing the description after the first pulse must have no effect, so the second pulse
        // equals the first.
        game.VibrationDevice.OperatingSystemDescription = Legacy;
        GameManager.canPlayHaptic = true;
        Vibration.Haptic(HapticTypes.Selection);

        Assert.Equal(level, Vibration.AndroidSDKVersion());
        var expected = level > 25 ? "OneShot [20] at [40] repeat -1" : "Vibrate [20] at [] repeat -1";
        Assert.Equal([expected, expected], game.Vibration.Select(p => p.ToString()));
        // Two pulses and a direct query together log a single warning that quotes the unreadable
        // text.
        Assert.Equal(warned ? 1 : 0, game.Log.Count(e => e.Level == LogLevel.Warning && e.Text.Contains(system, StringComparison.Ordinal)));
    }

    private static HeadlessGame Boot(string system)
    {
        var game = GameBoot.IntoEmptyScene();
        game.VibrationDevice.OperatingSystemDescription = system;
        return game;
    }
}
