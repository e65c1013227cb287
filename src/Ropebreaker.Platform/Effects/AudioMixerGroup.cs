namespace Ropebreaker.Platform;

/// <summary>A bus of an <see cref="AudioMixer"/>: its own level in decibels, passed on through its parent.</summary>
public sealed class AudioMixerGroup
{
    /// <summary>At or below this level a group is silent.</summary>
    public const float SilenceDecibels = -80f;

    internal AudioMixerGroup(string name, AudioMixerGroup? parent)
    {
        Name = name;
        Parent = parent;
    }

    public string Name { get; }

    /// <summary>The group this one feeds; null for the master group.</summary>
    public AudioMixerGroup? Parent { get; }

    /// <summary>This group's own level in decibels; 0 passes sound unchanged.</summary>
    public float Decibels { get; internal set; }

    /// <summary>Linear factor of this group and every group it feeds: the product of 10^(dB/20), 0 once any is silent.</summary>
    public float Gain
    {
        get
        {
            var gain = 1f;
            for (var group = this; group is not null; group = group.Parent)
            {
                gain *= DecibelsToGain(group.Decibels);
            }

            return gain;
        }
    }

    /// <summary>10^(dB/20), and exactly 0 at or below <see cref="SilenceDecibels"/>.</summary>
    public static float DecibelsToGain(float decibels) =>
        decibels <= SilenceDecibels ? 0f : MathF.Pow(10f, decibels / 20f);

    public override string ToString() => Name;
}
