/*
 * Plays audio sources through voices, where a voice ties one source to its own alias of a clip's
 * sound, so sources sharing a clip share its samples but keep separate volume, pitch and playback.
 * Play finds or creates the voice, while Stop and Update act only on a source that already has
 * one. Refresh must run each frame, because it restarts loops and frees the voices of dead
 * sources. Without a device Play returns early, so the voice list stays empty and the other calls
 * find nothing to do.
 */
using Raylib_cs;
using Ropebreaker.Desktop.Hosting;
using Ropebreaker.Platform;

namespace Ropebreaker.Desktop.Audio;

/// <summary>
/// Plays the engine's sources on the window library's sound device: one voice per source, sharing one loaded
/// sound per clip. Without a sound device it stays silent after a single warning.
/// </summary>
internal sealed class WindowAudioOutput : IAudioOutput, IDisposable
{
    public const string NoDeviceWarning = "no sound device: the game runs silent";

    private readonly Dictionary<AudioClip, Sound> sounds = [];
    private readonly List<Voice> voices = [];

    public WindowAudioOutput()
    {
        QuietStandardError.Run(() =>
        {
            // The library's own warning about a missing device would be a second line for the same news.
            Raylib.SetTraceLogLevel(TraceLogLevel.None);
            Raylib.InitAudioDevice();
            // The log level is global to the library, so leaving it at None would also hide its
            // later warnings.
            Raylib.SetTraceLogLevel(DesktopHost.NativeLogLevel);
        });
        IsAvailable = Raylib.IsAudioDeviceReady();
        if (!IsAvailable)
        {
            Log.Warning(NoDeviceWarning);
        }
    }

    public bool IsAvailable { get; }

    public void Play(AudioSource source)
    {
        if (!IsAvailable || source.Clip is null)
        {
            return;
        }

        var voice = VoiceOf(source, source.Clip);
        Raylib.SetSoundVolume(voice.Sound, source.Gain);
        Raylib.SetSoundPitch(voice.Sound, source.Pitch);
        Raylib.PlaySound(voice.Sound);
        // Loop is copied only here, so a change to it on the source takes effect at the next Play.
        voice.Looping = source.Loop;
    }

    public void Stop(AudioSource source)
    {
        var index = IndexOf(source);
        if (index >= 0)
        {
            // Clearing the flag keeps Refresh from taking the silenced sound for a loop that ran
            // out.
            voices[index].Looping = false;
            Raylib.StopSound(voices[index].Sound);
        }
    }

    public void Update(AudioSource source)
    {
        var index = IndexOf(source);
        if (index >= 0)
        {
            Raylib.SetSoundVolume(voices[index].Sound, source.Gain);
            Raylib.SetSoundPitch(voices[index].Sound, source.Pitch);
        }
    }

    /// <summary>
    /// Once per frame: looping sources start over when their clip has run out (the device's sounds do not loop),
    /// and voices of destroyed sources are let go.
    /// </summary>
    public void Refresh()
    {
        // Runs backwards because Release removes entry i; going forward, the voice that slid into
        // its place would be skipped.
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            if (!voice.Source.IsAlive)
            {
                Release(i);
            }
            else if (voice.Looping && voice.Source.IsPlaying && !Raylib.IsSoundPlaying(voice.Sound))
            {
                Raylib.PlaySound(voice.Sound);
            }
        }
    }

    public void Dispose()
    {
        if (!IsAvailable)
        {
            return;
        }

        // Aliases go before the sounds in the cache, since they point into the sample data that
        // UnloadSound frees.
        foreach (var voice in voices)
        {
            Raylib.UnloadSoundAlias(voice.Sound);
        }

        foreach (var sound in sounds.Values)
        {
            Raylib.UnloadSound(sound);
        }

        voices.Clear();
        sounds.Clear();
        Raylib.CloseAudioDevice();
    }

    /// <summary>
    /// Reuses the source's voice while the clip is unchanged. A voice's clip is fixed, so a source
    /// that moves from clip A to clip B has its A voice released and a new one added, which keeps
    /// one voice per source.
    /// </summary>
    private Voice VoiceOf(AudioSource source, AudioClip clip)
    {
        var index = IndexOf(source);
        if (index >= 0 && voices[index].Clip == clip)
        {
            return voices[index];
        }

        if (index >= 0)
        {
            Release(index);
        }

        var voice = new Voice(source, clip, Raylib.LoadSoundAlias(SoundOf(clip)));
        voices.Add(voice);
        return voice;
    }

    private void Release(int index)
    {
        Raylib.StopSound(voices[index].Sound);
        Raylib.UnloadSoundAlias(voices[index].Sound);
        voices.RemoveAt(index);
    }

    private Sound SoundOf(AudioClip clip)
    {
        if (!sounds.TryGetValue(clip, out var sound))
        {
            // Loaded on first use and kept until Dispose; Release drops only aliases, so replaying
            // a clip needs no second load.
            sound = ClipSounds.Load(clip);
            sounds[clip] = sound;
        }

        return sound;
    }

    private int IndexOf(AudioSource source)
    {
        for (var i = 0; i < voices.Count; i++)
        {
            if (voices[i].Source == source)
            {
                return i;
            }
        }

        return -1;
    }

    private sealed class Voice(AudioSource source, AudioClip clip, Sound sound)
    {
        public AudioSource Source { get; } = source;

        public AudioClip Clip { get; } = clip;

        public Sound Sound { get; } = sound;

        public bool Looping { get; set; }
    }
}
