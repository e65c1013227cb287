namespace Ropebreaker.Platform;

/// <summary>
/// A short sound held in memory as samples in [-1, 1], channels interleaved. Made from samples, synthesised with
/// <see cref="Tone"/> or <see cref="Noise"/>, or read from a small PCM WAV file.
/// </summary>
public sealed class AudioClip
{
    /// <summary>Sample rate of synthesised clips, in samples per second.</summary>
    public const int DefaultSampleRate = 22050;

    // Fade in and out over this long so that synthesised sounds start and end without a click.
    private const float EdgeFadeSeconds = 0.005f;

    private readonly float[] samples;

    private AudioClip(string name, int sampleRate, int channels, float[] samples)
    {
        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        this.samples = samples;
    }

    public string Name { get; }

    /// <summary>Samples per second and channel.</summary>
    public int SampleRate { get; }

    /// <summary>1 (mono) or 2 (stereo).</summary>
    public int Channels { get; }

    /// <summary>Every sample, channels interleaved, each in [-1, 1].</summary>
    public ReadOnlySpan<float> Samples => samples;

    /// <summary>Frames: samples per channel.</summary>
    public int FrameCount => samples.Length / Channels;

    /// <summary>Duration in seconds at pitch 1.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>A clip of the given samples, copied and clamped to [-1, 1].</summary>
    /// <exception cref="ArgumentOutOfRangeException">The rate is not positive, or there are not 1 or 2 channels.</exception>
    public static AudioClip FromSamples(string name, int sampleRate, int channels, ReadOnlySpan<float> samples)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        if (channels is not (1 or 2))
        {
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "Clips have one or two channels.");
        }

        var copy = new float[samples.Length - (samples.Length % channels)];
        for (var i = 0; i < copy.Length; i++)
        {
            copy[i] = Math.Clamp(samples[i], -1f, 1f);
        }

        return new AudioClip(name, sampleRate, channels, copy);
    }

    /// <summary>
    /// A mono tone gliding from <paramref name="startFrequency"/> to <paramref name="endFrequency"/> (hertz) over
    /// <paramref name="seconds"/>, fading linearly to silence; <paramref name="square"/> gives a harder square wave.
    /// </summary>
    public static AudioClip Tone(string name, float startFrequency, float endFrequency, float seconds, float volume = 0.5f, bool square = false)
    {
        var frames = FramesFor(seconds);
        var data = new float[frames];
        var phase = 0.0;
        for (var i = 0; i < frames; i++)
        {
            var t = (float)i / frames;
            phase += Maths.LerpUnclamped(startFrequency, endFrequency, t) / DefaultSampleRate;
            var wave = MathF.Sin((float)(phase * Math.Tau));
            if (square)
            {
                wave = MathF.Sign(wave);
            }

            data[i] = wave * volume * (1f - t) * EdgeFade(i, frames);
        }

        return new AudioClip(name, DefaultSampleRate, 1, data);
    }

    /// <summary>A mono burst of white noise of <paramref name="seconds"/>, fading linearly to silence; the same seed gives the same noise.</summary>
    public static AudioClip Noise(string name, float seconds, float volume = 0.5f, int seed = 1)
    {
        var frames = FramesFor(seconds);
        var data = new float[frames];
        var random = new RandomSource(seed);
        for (var i = 0; i < frames; i++)
        {
            var fade = 1f - ((float)i / frames);
            data[i] = random.Range(-1f, 1f) * volume * fade * EdgeFade(i, frames);
        }

        return new AudioClip(name, DefaultSampleRate, 1, data);
    }

    /// <summary>Reads a PCM WAV file of 8, 16 or 24 bits, mono or stereo.</summary>
    /// <exception cref="InvalidDataException">The file is not such a WAV file.</exception>
    public static AudioClip LoadWav(string path)
    {
        using var stream = File.OpenRead(path);
        return FromWav(Path.GetFileNameWithoutExtension(path), stream);
    }

    /// <inheritdoc cref="LoadWav"/>
    public static AudioClip FromWav(string name, Stream stream) => WavReader.Read(name, stream);

    public override string ToString() => Name;

    private static int FramesFor(float seconds) => Math.Max(1, (int)(Math.Max(0f, seconds) * DefaultSampleRate));

    private static float EdgeFade(int frame, int frames)
    {
        var edge = EdgeFadeSeconds * DefaultSampleRate;
        return Math.Min(1f, Math.Min(frame, frames - 1 - frame) / edge);
    }
}
