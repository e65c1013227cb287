using Ropebreaker.Platform;

namespace Ropebreaker.Game.Effects;

/// <summary>
/// The game's named sounds and the mixer's volume switches. The first manager is kept for the whole run and makes one
/// source per sound; a manager built by a later load of its scene removes itself. The scene's switches are bound to
/// the manager of their own scene, so a removed one passes every call on to the one that was kept.
/// </summary>
public sealed class AudioManager : Component
{
    private const float On = 0f;
    private const float Muted = -80f;

    public static AudioManager? Instance;

    /// <summary>Master switch of <see cref="Play"/>.</summary>
    public bool playSounds = true;

    /// <summary>Searched in order; the first sound of a name wins.</summary>
    public Sound[] sounds = [];

    public AudioMixer mainMixer = null!;

    /// <summary>Last level written to "musicVol", in decibels.</summary>
    public float musicLevel;

    /// <summary>Last level written to "sfxVol", in decibels.</summary>
    public float sfxLevel;

    private bool removed;

    /// <summary>The manager that does the work: this one, or the kept one when this one was removed.</summary>
    private AudioManager Survivor => removed ? Instance! : this;

    /// <summary>Plays the first sound of that name (exact, case-sensitive); nothing when none matches.</summary>
    public void Play(string name)
    {
        var manager = Survivor;
        if (manager.playSounds)
        {
            manager.GetSFX(name)?.source!.Play();
        }
    }

    public Sound? GetSFX(string name) => Array.Find(Survivor.sounds, s => s.name == name);

    /// <summary>Mutes the effects, or turns them back on when they are muted.</summary>
    public void SetSfxLevel()
    {
        var manager = Survivor;
        manager.sfxLevel = manager.Toggle(AudioMixer.EffectsVolume, manager.sfxLevel);
    }

    /// <summary>Mutes the music, or turns it back on when it is muted.</summary>
    public void SetMusicLevel()
    {
        var manager = Survivor;
        manager.musicLevel = manager.Toggle(AudioMixer.MusicVolume, manager.musicLevel);
    }

    /// <summary>Sets the master level in decibels; it is not stored.</summary>
    public void SetMasterLevel(float masterLvl) => Survivor.mainMixer.SetFloat(AudioMixer.MasterVolume, masterLvl);

    protected override void OnCreate()
    {
        Instance ??= this;
        var managers = new List<AudioManager>();
        Engine.Current.FindAll(managers);
        if (managers.Count > 1)
        {
            removed = true;
            SceneObject.Destroy(SceneObject);
            return;
        }

        SceneObject.KeepAcrossLoads();
        foreach (var sound in sounds)
        {
            var source = AddComponent<AudioSource>();
            source.Clip = sound.clip;
            source.Volume = sound.volume;
            source.Pitch = sound.pitch;
            source.Loop = sound.loop;
            source.OutputGroup = sound.mixer;
            sound.source = source;
        }
    }

    // Only a level of exactly 0 dB counts as on: any other, also one authored in the scene, turns back on.
    private float Toggle(string parameter, float level)
    {
        var toggled = level == On ? Muted : On;
        mainMixer.SetFloat(parameter, toggled);
        return toggled;
    }
}
