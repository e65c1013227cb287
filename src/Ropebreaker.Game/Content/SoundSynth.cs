using Ropebreaker.Platform;

namespace Ropebreaker.Game.Content;

/// <summary>Shapes the platform's synthesised tones and noise into the game's sounds.</summary>
internal static class SoundSynth
{
    private const int Rate = AudioClip.DefaultSampleRate;

    /// <summary>One part of a mix: a clip starting <paramref name="At"/> seconds in, scaled by <paramref name="Gain"/>.</summary>
    public readonly record struct Part(AudioClip Clip, float At, float Gain = 1f);

    /// <summary>The parts added together into one mono clip as long as the last of them.</summary>
    public static AudioClip Mix(string name, params Part[] parts)
    {
        var length = 0;
        foreach (var part in parts)
        {
            length = Math.Max(length, Offset(part) + part.Clip.FrameCount);
        }

        var data = new float[length];
        foreach (var part in parts)
        {
            var samples = part.Clip.Samples;
            var offset = Offset(part);
            for (var i = 0; i < samples.Length; i++)
            {
                data[offset + i] += samples[i] * part.Gain;
            }
        }

        return AudioClip.FromSamples(name, Rate, 1, data);
    }

    /// <summary>
    /// The clip through a two-pole low-pass filter whose cut-off glides from <paramref name="fromHertz"/> to
    /// <paramref name="toHertz"/>: noise rising in pitch reads as a whoosh, falling as a crunch.
    /// </summary>
    public static AudioClip LowPass(AudioClip clip, float fromHertz, float toHertz)
    {
        var samples = clip.Samples;
        var data = new float[samples.Length];
        var first = 0f;
        var second = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var cutoff = Maths.Lerp(fromHertz, toHertz, (float)i / samples.Length);
            var share = 1f - MathF.Exp(-MathF.Tau * cutoff / Rate);
            first += (samples[i] - first) * share;
            second += (first - second) * share;
            data[i] = second;
        }

        return AudioClip.FromSamples(clip.Name, Rate, 1, data);
    }

    /// <summary>The clip faded in over its first <paramref name="share"/> of its length, so it swells before it fades.</summary>
    public static AudioClip Swell(AudioClip clip, float share)
    {
        var samples = clip.Samples;
        var data = new float[samples.Length];
        var rise = Math.Max(1f, share * samples.Length);
        for (var i = 0; i < samples.Length; i++)
        {
            data[i] = samples[i] * Math.Min(1f, i / rise);
        }

        return AudioClip.FromSamples(clip.Name, Rate, 1, data);
    }

    private static int Offset(Part part) => (int)(part.At * Rate);
}
