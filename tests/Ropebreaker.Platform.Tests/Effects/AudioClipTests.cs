/*
 * Checks AudioClip sample by sample, both for clips it synthesises and for sound read from a WAV
 * stream. The WAV data is built in memory by the Wav helper, so the expected values can be worked
 * out from the numbers passed in.
 */
namespace Ropebreaker.Platform.Tests.Effects;

public sealed class AudioClipTests
{
    [Fact]
    public void Synthesised_clips_last_as_asked_stay_in_range_and_start_and_end_silent()
    {
        AudioClip[] clips = [AudioClip.Tone("tone", 300f, 900f, 0.25f, square: true), AudioClip.Noise("noise", 0.25f, volume: 1f)];

        foreach (var clip in clips)
        {
            Assert.Equal(0.25f, clip.Length, 3);
            Assert.Equal(1, clip.Channels);
            Assert.All(clip.Samples.ToArray(), s => Assert.InRange(s, -1f, 1f));
            // Silence at both ends avoids a click where the sound starts or stops. The first
            // sample must be exactly zero, the last zero to three decimals.
            Assert.Equal(0f, clip.Samples[0]);
            Assert.Equal(0f, clip.Samples[^1], 3);
        }

        // The same seed gives the same noise whatever the clip is called.
        Assert.Equal(AudioClip.Noise("a", 0.1f, seed: 3).Samples.ToArray(), AudioClip.Noise("b", 0.1f, seed: 3).Samples.ToArray());
    }

    [Fact]
    public void A_sixteen_bit_stereo_wav_is_read_sample_for_sample()
    {
        short[] pcm = [0, 16384, -32768, 32767];
        using var wav = Wav(channels: 2, sampleRate: 8000, pcm);

        var clip = AudioClip.FromWav("pair", wav);

        Assert.Equal(2, clip.Channels);
        Assert.Equal(8000, clip.SampleRate);
        Assert.Equal(2, clip.FrameCount);
        // Samples are divided by 32768, so 16384 becomes 0.5, -32768 becomes -1 and 32767 stays
        // just below 1. Four interleaved samples over two channels make two frames.
        Assert.Equal([0f, 0.5f, -1f, 32767f / 32768f], clip.Samples.ToArray());
    }

    [Fact]
    public void A_file_that_is_not_a_wav_is_refused()
    {
        using var text = new MemoryStream("this is not a sound"u8.ToArray());

        Assert.Throws<InvalidDataException>(() => AudioClip.FromWav("text", text));
    }

    // A canonical file with an extra chunk before the data, as editors write them.
    private static MemoryStream Wav(short channels, int sampleRate, short[] pcm)
    {
        var stream = new MemoryStream();
        // The writer is left undisposed because disposing it would close the stream being
        // returned.
        var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // The RIFF size counts what follows it: 4 for WAVE, 24 for the format chunk, 10 for the
        // padded LIST chunk, 8 for the data header and 2 per sample. Four samples give 54.
        writer.Write(4 + 24 + 10 + 8 + (pcm.Length * 2));
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write(channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * channels * 2);
        writer.Write((short)(channels * 2));
        writer.Write((short)16);
        writer.Write("LIST"u8);
        writer.Write(1);
        writer.Write((byte)0);
        // Chunks are padded to an even length and the stated size of 1 leaves the pad byte out. A
        // reader that does not skip it looks for the data chunk one byte too early.
        writer.Write((byte)0);
        writer.Write("data"u8);
        writer.Write(pcm.Length * 2);
        foreach (var sample in pcm)
        {
            writer.Write(sample);
        }

        stream.Position = 0;
        return stream;
    }
}
