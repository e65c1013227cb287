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

    /// <summary>Plays the first sound of that name (exact, case-sensitive); nothing when none matches.</summary>
    public void Play(string name)
    {
        if (removed)
        {
            Instance!.Play(name);
            return;
        }

        if (playSounds)
        {
            GetSFX(name)?.source!.Play();
        }
    }

    public Sound? GetSFX(string name) => removed
        ? Instance!.GetSFX(name)
        : Array.Find(sounds, s => s.name == name);

    /// <summary>Mutes the effects, or turns them back on when they are muted.</summary>
    public void SetSfxLevel()
    {
        if (removed)
        {
            Instance!.SetSfxLevel();
            return;
        }

        sfxLevel = Toggled(sfxLevel);
        mainMixer.SetFloat(AudioMixer.EffectsVolume, sfxLevel);
    }

    /// <summary>Mutes the music, or turns it back on when it is muted.</summary>
    public void SetMusicLevel()
    {
        if (removed)
        {
            Instance!.SetMusicLevel();
            return;
        }

        musicLevel = Toggled(musicLevel);
        mainMixer.SetFloat(AudioMixer.MusicVolume, musicLevel);
    }

    /// <summary>Sets the master level in decibels; it is not stored.</summary>
    public void SetMasterLevel(float masterLvl)
    {
        if (removed)
        {
            Instance!.SetMasterLevel(masterLvl);
            return;
        }

        mainMixer.SetFloat(AudioMixer.MasterVolume, masterLvl);
    }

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
    private static float Toggled(float level) => level == On ? Muted : On;
}
