/*
 * Checks that the sound switches and the on/off flag decide what is heard, and that the first
 * audio manager outlives scene reloads. The constructor boots two scenes and loads the second,
 * where BuildLevel stores the newest manager in sceneManager. Tests act through sceneManager but
 * read levels from AudioManager.Instance, and after a reload these are different objects. Loudness
 * comes from the headless audio log, so measuring it plays a sound and adds an entry.
 */
using System.Numerics;
using Ropebreaker.Game.Content;
using Ropebreaker.Game.Effects;
using Ropebreaker.Game.UI;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Effects;

/// <summary>
/// The audio manager with the game's sounds in a scene that is reloaded, as the game scene is for every level, with
/// a sound switch in the scene bound to that scene's manager.
/// </summary>
public sealed class AudioManagerTests : IDisposable
{
    private readonly HeadlessGame game;
    private AudioManager sceneManager = null!;

    public AudioManagerTests()
    {
        game = HeadlessGame.Boot(new HeadlessOptions
        {
            Scenes = [new SceneDefinition("Start", _ => { }), new SceneDefinition("Level", _ => BuildLevel())],
        });
        LoadLevel();
    }

    private AudioMixer Mixer => AudioManager.Instance!.mainMixer;

    /// <summary>How loud a button click sounds now: the gain it starts playing with.</summary>
    private float ButtonGain
    {
        get
        {
            // Reading this property has a side effect: it plays the click and leaves it as the
            // newest log entry, which the assert then confirms.
            sceneManager.Play(SoundNames.Button);
            var played = game.Audio[^1];
            Assert.Equal(("play", SoundNames.Button), (played.Call, played.Clip));
            return played.Gain;
        }
    }

    /// <summary>
    /// Effects and music toggle between 0 and -80 dB, so "sfx sfx" ends at 0. A master level of -6
    /// dB multiplies the click's 0.5 by 10^(-6/20), about 0.5012, which gives 0.25059.
    /// </summary>
    [Theory]
    [InlineData("", 0f, 0f, 0f, 0.5f)]
    [InlineData("sfx", -80f, 0f, 0f, 0f)]
    [InlineData("sfx sfx", 0f, 0f, 0f, 0.5f)]
    [InlineData("music", 0f, -80f, 0f, 0.5f)]
    [InlineData("master", 0f, 0f, -6f, 0.25059f)]
    [InlineData("sfx master sfx music", 0f, -80f, -6f, 0.25059f)]
    public void The_switches_set_the_mixer_s_levels_and_the_effects_sound_as_loud_as_they_say(
        string switches, float sfx, float music, float master, float gain)
    {
        foreach (var change in switches.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            Switch(sceneManager, change);
        }

        Assert.Equal((sfx, music, master), (Level(AudioMixer.EffectsVolume), Level(AudioMixer.MusicVolume), Level(AudioMixer.MasterVolume)));
        Assert.Equal(gain, ButtonGain, 4);
    }

    [Fact]
    public void The_first_manager_and_its_levels_survive_reloads_and_a_later_scene_s_switch_reaches_it()
    {
        var kept = AudioManager.Instance!;
        game.Click("Sound Switch");
        Assert.Equal(-80f, Level(AudioMixer.EffectsVolume));

        LoadLevel();
        LoadLevel();

        Assert.Same(kept, Assert.Single(game.FindAll<AudioManager>()));
        Assert.Equal(Scene.KeptIndex, kept.SceneObject.Scene.BuildIndex);
        Assert.Equal(kept.sounds.Length, game.FindAll<AudioSource>().Count);
        // sceneManager now comes from the last reload and is no longer among the managers found,
        // yet it still takes calls. The click is silent because the kept mixer is still at -80.
        Assert.NotSame(kept, sceneManager);
        Assert.Equal(0f, ButtonGain);

        // This scene's switch and sound calls go to the manager that was kept.
        game.Click("Sound Switch");
        Assert.Equal((0f, 0f), (Level(AudioMixer.EffectsVolume), kept.sfxLevel));
        Assert.Equal(0.5f, ButtonGain, 4);
        // Reading ButtonGain just before has played the click, so the last log entry is that play.
        Assert.Same(kept.GetSFX(SoundNames.Button)!.source, game.Audio[^1].Source);
        Switch(sceneManager, "music");
        Switch(sceneManager, "master");
        Assert.Equal((-80f, -6f), (Level(AudioMixer.MusicVolume), Level(AudioMixer.MasterVolume)));
    }

    [Fact]
    public void With_sounds_switched_off_nothing_plays()
    {
        AudioManager.Instance!.playSounds = false;

        sceneManager.Play(SoundNames.Win);
        sceneManager.Play("no such sound");

        Assert.Empty(game.Audio);
    }

    public void Dispose() => game.Dispose();

    private static void Switch(AudioManager manager, string change)
    {
        switch (change)
        {
            case "sfx":
                manager.SetSfxLevel();
                break;
            case "music":
                manager.SetMusicLevel();
                break;
            // Any other word lands here, a misspelt one included. The master level is set, not
            // toggled.
            default:
                manager.SetMasterLevel(-6f);
                break;
        }
    }

    private float Level(string parameter)
    {
        // An unknown parameter name fails here instead of passing as a level of 0.
        Assert.True(Mixer.GetFloat(parameter, out var decibels));
        return decibels;
    }

    private void LoadLevel()
    {
        Scenes.Load(1);
        game.Step(2);
    }

    private void BuildLevel()
    {
        // Each load overwrites the field. The switch below is bound to this manager and not to
        // AudioManager.Instance, so a click after a reload also tests the forwarding.
        sceneManager = GameAudio.Create();
        var canvas = InterfaceBuilder.Canvas("Canvas");
        var element = InterfaceBuilder.Placed(canvas, "Sound Switch", new Vector2(0.5f), Vector2.Zero, new Vector2(200f, 200f));
        InterfaceBuilder.Image(element, Color.White, catchesPointer: true);
        element.AddComponent<ButtonClick>().onClick = sceneManager.SetSfxLevel;
    }
}
