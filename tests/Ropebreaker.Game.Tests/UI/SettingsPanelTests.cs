/*
 * Follows the audio settings from the panel's controls to the mixer and on to the sounds played.
 * Panel reads what the player sees, Levels reads the mixer in decibels, and LastClickGain reads
 * the gain of the latest button sound. The long test changes the settings, plays through to a
 * reloaded scene and compares all three again, while the other one checks how a share of the
 * volume track turns into decibels.
 */
using System.Numerics;
using Ropebreaker.Game.Effects;
using Ropebreaker.Game.Level;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.UI;

/// <summary>The settings panel's sound and music switches and master volume, as the player sets and finds them again.</summary>
public sealed class SettingsPanelTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ropebreaker-settings-").FullName;

    [Fact]
    public void The_switches_and_the_volume_reach_the_mixer_and_read_the_same_after_the_next_level_loads()
    {
        using var game = GameBoot.IntoMenu(folder);
        game.Click("Settings Button");
        Assert.Equal(("ON", "ON", 1f), Panel(game));

        game.Click("Sound Switch");
        game.Click("Music Switch");
        Drag(game, from: 0.1f, to: 0.25f);

        Assert.Equal(("OFF", "OFF", 0.25f), Panel(game));
        // A switch that is off puts its group at -80 dB. The master level is 20 × log10(0.25) =
        // -12.0412 dB.
        Assert.Equal((-80f, -80f, -12.0412f), Levels());
        Assert.Equal(0f, LastClickGain(game));

        game.Click("Back Button");
        game.Click("Start Button");
        game.Click("End Button");
        // Kept so that the loop below can tell the reloaded level from this one by its new
        // manager.
        var played = GameManager.instance;
        game.Click("Next Button");
        Assert.True(game.StepUntil(() => GameManager.instance != played, maxSeconds: 3f), "the level never loaded again");
        game.StepSeconds(GameBoot.FadeInSeconds);

        game.Click("Settings Button");
        Assert.Equal(("OFF", "OFF", 0.25f), Panel(game));
        game.Click("Sound Switch");
        game.Click("Back Button");

        Assert.Equal((0f, -80f, -12.0412f), Levels());
        // With the sound switch on again, the master share of 0.25 is back in the gain: 0.5 × 0.25
        // = 0.125.
        Assert.Equal(0.5f * 0.25f, LastClickGain(game), 4);
        // Loading the scene again must not leave a second audio manager beside the first.
        Assert.Single(game.FindAll<AudioManager>());
    }

    /// <summary>
    /// Half the track gives 20 × log10(0.5) = -6.0206 dB. A share of zero has no finite logarithm,
    /// so the level ends at -80 dB.
    /// </summary>
    [Theory]
    [InlineData(0f, -80f)]
    [InlineData(0.5f, -6.0206f)]
    [InlineData(1f, 0f)]
    public void A_press_on_the_volume_track_sets_the_master_level_to_the_share_left_of_it_as_a_gain(float share, float decibels)
    {
        using var game = GameBoot.IntoMenu(folder);
        game.Click("Settings Button");

        Drag(game, from: share, to: share);

        Assert.Equal(decibels, Levels().Master, 3);
        Assert.Equal(share, Panel(game).Volume, 3);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static (float Sfx, float Music, float Master) Levels()
    {
        var mixer = AudioManager.Instance!.mainMixer;
        mixer.GetFloat(AudioMixer.EffectsVolume, out var sfx);
        mixer.GetFloat(AudioMixer.MusicVolume, out var music);
        mixer.GetFloat(AudioMixer.MasterVolume, out var master);
        // Rounded because the tests compare the whole tuple exactly, with no tolerance.
        return (sfx, music, MathF.Round(master, 4));
    }

    /// <summary>The two switches' captions and where the volume handle sits along its track, as a share.</summary>
    private static (string Sound, string Music, float Volume) Panel(HeadlessGame game)
    {
        var track = Image(game, "Volume Slider").ScreenRect;
        var handle = Image(game, "Handle").ScreenRect;
        // The handle's centre, measured from the track's left edge and divided by the track's
        // width, gives 0 at the left end and 1 at the right.
        return (Caption(game, "Sound Switch"), Caption(game, "Music Switch"), MathF.Round((handle.Center.X - track.X) / track.Width, 4));
    }

    private static string Caption(HeadlessGame game, string button) =>
        Image(game, button).SceneObject.GetComponentInChildren<UIText>()!.Text;

    private static UIImage Image(HeadlessGame game, string name) => game.FindAll<UIImage>().Single(i => i.SceneObject.Name == name);

    /// <summary>Presses the volume track at one share of its width, drags to another and lets go there.</summary>
    private static void Drag(HeadlessGame game, float from, float to)
    {
        var track = Image(game, "Volume Slider").ScreenRect;
        Vector2 At(float share) => new(track.X + (track.Width * share), track.Center.Y);
        game.PointerDown(At(from));
        // A frame follows each pointer event, so that press, move and release are handled one at a
        // time.
        game.Step();
        game.PointerMove(At(to));
        game.Step();
        game.PointerUp();
        game.Step();
    }

    /// <summary>
    /// Last picks the most recent button sound, skipping other clips, and throws if none was
    /// played.
    /// </summary>
    private static float LastClickGain(HeadlessGame game) =>
        game.Audio.Last(e => e.Call == "play" && e.Clip == SoundNames.Button).Gain;
}
