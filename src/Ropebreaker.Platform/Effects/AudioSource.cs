namespace Ropebreaker.Platform;

/// <summary>
/// Plays an <see cref="AudioClip"/> through a group of an <see cref="AudioMixer"/>. Sound runs in real time, unaffected
/// by the game's time scale. Disabling the source stops it.
/// </summary>
public sealed class AudioSource : Component
{
    private float volume = 1f;
    private float pitch = 1f;
    private bool playing;
    private double startedAt;
    private float sentGain;
    private float sentPitch;

    public AudioClip? Clip { get; set; }

    /// <summary>0 to 1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback speed factor, 1 unchanged; at least 0.01.</summary>
    public float Pitch
    {
        get => pitch;
        set => pitch = Math.Max(0.01f, value);
    }

    /// <summary>Starts over at the end of the clip until stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>The mixer group the source plays into; null plays straight to the output at its own volume.</summary>
    public AudioMixerGroup? OutputGroup { get; set; }

    /// <summary>Linear factor the output applies: <see cref="Volume"/> times the gain of the group chain.</summary>
    public float Gain => volume * (OutputGroup?.Gain ?? 1f);

    /// <summary>Started and not stopped, and, unless looping, the clip has not run out at the current pitch.</summary>
    public bool IsPlaying
    {
        get
        {
            if (!playing || Clip is null)
            {
                return false;
            }

            return Loop || SceneObject.Engine.Clock.RealTime - startedAt < Clip.Length / pitch;
        }
    }

    internal bool HasUnsentChange => Gain != sentGain || pitch != sentPitch;

    /// <summary>Plays the clip from its beginning, starting over if it is playing; nothing without a clip.</summary>
    public void Play()
    {
        if (Clip is null || !IsActiveAndEnabled)
        {
            return;
        }

        var engine = SceneObject.Engine;
        playing = true;
        startedAt = engine.Clock.RealTime;
        engine.GetModule<AudioPlayback>().Play(this);
    }

    public void Stop()
    {
        if (!playing)
        {
            return;
        }

        playing = false;
        SceneObject.Engine.GetModule<AudioPlayback>().Stop(this);
    }

    internal void MarkSent()
    {
        sentGain = Gain;
        sentPitch = pitch;
    }

    protected internal override void OnDisable() => Stop();
}
