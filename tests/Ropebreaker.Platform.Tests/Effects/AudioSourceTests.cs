/*
 * Checks when an AudioSource counts as playing and which calls reach the audio output, which the
 * headless game records with their gain. Every test starts from a half-second beep routed through
 * the effects group of a mixer.
 */
using Ropebreaker.Testing;

namespace Ropebreaker.Platform.Tests.Effects;

public sealed class AudioSourceTests : IDisposable
{
    private readonly HeadlessEngine game = TestScenes.BootEmpty();
    private readonly AudioMixer mixer = new();
    private readonly AudioSource source;

    public AudioSourceTests()
    {
        source = SceneObject.Create("speaker").AddComponent<AudioSource>();
        source.Clip = AudioClip.Tone("beep", 880f, 440f, 0.5f);
        source.OutputGroup = mixer.Effects;
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void A_clip_plays_for_its_length_over_its_pitch_in_real_time_even_with_the_game_clock_stopped(float pitch)
    {
        source.Pitch = pitch;
        Platform.Time.TimeScale = 0f;

        source.Play();
        // At pitch 2 the clip lasts 0.25 s: it still plays after 0.20 s and is over by 0.30 s.
        game.StepSeconds((0.5f / pitch) - 0.05f);
        Assert.True(source.IsPlaying);

        game.StepSeconds(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_looping_source_plays_until_stopped_and_a_disabled_one_stops()
    {
        source.Loop = true;
        source.Play();
        game.StepSeconds(2f);
        Assert.True(source.IsPlaying);

        source.Enabled = false;

        Assert.False(source.IsPlaying);
        // Going round the loop sends no further play call; disabling the source is what sends the
        // stop.
        Assert.Equal(["play", "stop"], game.Audio.Select(e => e.Call));
    }

    [Fact]
    public void The_output_hears_of_a_mixer_change_while_the_source_plays_but_not_after_it_ended()
    {
        source.Volume = 0.5f;
        source.Play();
        game.Step();

        mixer.SetFloat(AudioMixer.EffectsVolume, -80f);
        game.Step();
        game.StepSeconds(1f);
        mixer.SetFloat(AudioMixer.EffectsVolume, 0f);
        game.Step();

        // Play carries volume 0.5 times a group gain of 1, and the -80 dB change brings one update
        // to 0. The clip is over a second later, so the return to 0 dB is not reported, and a
        // natural end records no stop.
        Assert.Equal([("play", 0.5f), ("update", 0f)], game.Audio.Select(e => (e.Call, e.Gain)));
    }

    public void Dispose() => game.Dispose();
}
