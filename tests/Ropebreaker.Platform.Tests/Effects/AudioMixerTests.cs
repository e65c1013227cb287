/*
 * Checks how AudioMixer turns decibel parameters into the linear gain of its effects group. Each
 * row sets one parameter on a new mixer, so the others keep their defaults: -6 dB gives
 * 10^(-6/20), about 0.50119, and the music volume leaves effects at 1. At -80 dB the gain is 0,
 * not the 0.0001 of the formula.
 */
namespace Ropebreaker.Platform.Tests.Effects;

public sealed class AudioMixerTests
{
    [Theory]
    [InlineData(AudioMixer.EffectsVolume, 0f, 1f)]
    [InlineData(AudioMixer.EffectsVolume, -6f, 0.50119f)]
    [InlineData(AudioMixer.EffectsVolume, 6f, 1.99526f)]
    [InlineData(AudioMixer.EffectsVolume, -80f, 0f)]
    [InlineData(AudioMixer.EffectsVolume, -120f, 0f)]
    [InlineData(AudioMixer.MasterVolume, -6f, 0.50119f)]
    [InlineData(AudioMixer.MasterVolume, -80f, 0f)]
    [InlineData(AudioMixer.MusicVolume, -80f, 1f)]
    public void The_effects_group_gains_ten_to_the_decibels_over_twenty_of_itself_and_the_master(string parameter, float decibels, float gain)
    {
        var mixer = new AudioMixer();

        Assert.True(mixer.SetFloat(parameter, decibels));

        Assert.Equal(gain, mixer.Effects.Gain, 4);
        Assert.True(mixer.GetFloat(parameter, out var stored));
        // The parameter reads back as it was set, so even -120 is not clamped.
        Assert.Equal(decibels, stored);
    }

    [Fact]
    public void An_unknown_parameter_is_refused_with_a_warning()
    {
        // The mixer takes no engine, so one is booted here to receive its warning.
        using var game = TestScenes.BootEmpty();
        var mixer = new AudioMixer();

        Assert.False(mixer.SetFloat("SfxVol", -80f));
        Assert.False(mixer.GetFloat("SfxVol", out _));
        Assert.Equal(1f, mixer.Effects.Gain);
        Assert.Contains(game.Log, e => e.Level == LogLevel.Warning && e.Text.Contains("SfxVol", StringComparison.Ordinal));
    }
}
