using Ropebreaker.Platform;

namespace Ropebreaker.Game.Effects;

/// <summary>One named sound of the <see cref="AudioManager"/>, as authored, with the source made for it.</summary>
public sealed class Sound
{
    /// <summary>The key the manager plays it by.</summary>
    public string name = string.Empty;

    public AudioClip? clip;

    /// <summary>0 to 1.</summary>
    public float volume = 1f;

    /// <summary>1 plays the clip unchanged.</summary>
    public float pitch = 1f;

    /// <summary>Made by the manager at its creation; not authored.</summary>
    public AudioSource? source;

    public AudioMixerGroup? mixer;

    public bool loop;
}
