namespace Ropebreaker.Platform;

/// <summary>
/// Mixes sources through three groups: <see cref="Effects"/> and <see cref="Music"/> feed <see cref="Master"/>.
/// Each group's level is an exposed parameter in decibels, set by name: <see cref="MasterVolume"/>,
/// <see cref="EffectsVolume"/> and <see cref="MusicVolume"/>. A source's gain is its volume times the gains of its
/// group chain.
/// </summary>
public sealed class AudioMixer
{
    public const string MasterVolume = "masterVol";

    public const string EffectsVolume = "sfxVol";

    public const string MusicVolume = "musicVol";

    private readonly Dictionary<string, AudioMixerGroup> parameters;

    public AudioMixer(string name = "Mixer")
    {
        Name = name;
        Master = new AudioMixerGroup("Master", null);
        Effects = new AudioMixerGroup("Effects", Master);
        Music = new AudioMixerGroup("Music", Master);
        parameters = new Dictionary<string, AudioMixerGroup>(StringComparer.Ordinal)
        {
            [MasterVolume] = Master,
            [EffectsVolume] = Effects,
            [MusicVolume] = Music,
        };
    }

    public string Name { get; }

    public AudioMixerGroup Master { get; }

    public AudioMixerGroup Effects { get; }

    public AudioMixerGroup Music { get; }

    /// <summary>Sets an exposed parameter in decibels; false (and a warning) when no parameter has that name.</summary>
    public bool SetFloat(string parameter, float decibels)
    {
        if (!parameters.TryGetValue(parameter, out var group))
        {
            Log.Warning($"Audio mixer {Name} has no exposed parameter {parameter}.");
            return false;
        }

        group.Decibels = decibels;
        return true;
    }

    /// <summary>Reads an exposed parameter in decibels; false when no parameter has that name.</summary>
    public bool GetFloat(string parameter, out float decibels)
    {
        var known = parameters.TryGetValue(parameter, out var group);
        decibels = known ? group!.Decibels : 0f;
        return known;
    }

    public override string ToString() => Name;
}
