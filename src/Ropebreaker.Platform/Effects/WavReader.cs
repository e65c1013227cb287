/*
 * Turns a RIFF/WAVE stream into an AudioClip of float samples. Read walks the chunks in stream
 * order, remembers the layout from the format chunk and returns at the first data chunk, so the
 * format has to come earlier. Decode then scales the raw bytes, leaving stereo samples
 * interleaved. The stream must be seekable, since Position and Length bound each chunk, and it is
 * closed when Read ends.
 */
using System.Buffers.Binary;
using System.Text;

namespace Ropebreaker.Platform;

/// <summary>Reads the PCM WAV files the game ships its few recorded sounds in.</summary>
internal static class WavReader
{
    public static AudioClip Read(string name, Stream stream)
    {
        using var reader = new BinaryReader(stream);
        if (ReadTag(reader) != "RIFF")
        {
            throw Invalid("no RIFF header");
        }

        reader.ReadInt32();
        if (ReadTag(reader) != "WAVE")
        {
            throw Invalid("not a WAVE file");
        }

        int channels = 0, sampleRate = 0, bits = 0;
        while (stream.Position + 8 <= stream.Length)
        {
            var tag = ReadTag(reader);
            var size = reader.ReadInt32();
            // A size above int.MaxValue reads as negative and is rejected before the sum is
            // formed.
            if (size < 0 || stream.Position + size > stream.Length)
            {
                throw Invalid("a chunk runs past the end");
            }

            if (tag == "fmt ")
            {
                if (size < 16)
                {
                    throw Invalid("the format chunk is too short");
                }

                var format = reader.ReadInt16();
                channels = reader.ReadInt16();
                sampleRate = reader.ReadInt32();
                // Skips byte rate and block alignment, which follow from the other fields.
                reader.ReadBytes(6);
                bits = reader.ReadInt16();
                reader.ReadBytes(size - 16);
                if (format != 1 || bits is not (8 or 16 or 24) || channels is not (1 or 2) || sampleRate <= 0)
                {
                    throw Invalid("only mono or stereo PCM of 8, 16 or 24 bits is read");
                }
            }
            else if (tag == "data")
            {
                // bits stays 0 until a format chunk has been read, so it doubles as the "format
                // seen" flag.
                if (bits == 0)
                {
                    throw Invalid("the data comes before its format");
                }

                return AudioClip.FromSamples(name, sampleRate, channels, Decode(reader.ReadBytes(size), bits));
            }
            else
            {
                // Chunks are padded to an even size.
                reader.ReadBytes(size + (size & 1));
            }
        }

        throw Invalid("no data chunk");
    }

    private static float[] Decode(byte[] data, int bits)
    {
        var width = bits / 8;
        // Integer division drops a trailing partial sample: 5 bytes at 16 bits give 2 samples.
        var samples = new float[data.Length / width];
        for (var i = 0; i < samples.Length; i++)
        {
            var at = data.AsSpan(i * width, width);
            // 8-bit samples are unsigned around 128. The 24-bit bytes fill the top of an int, so
            // their sign bit becomes its sign: 00 00 C0 gives -1073741824, hence -0.5.
            samples[i] = bits switch
            {
                8 => (at[0] - 128) / 128f,
                16 => BinaryPrimitives.ReadInt16LittleEndian(at) / 32768f,
                _ => ((at[0] << 8) | (at[1] << 16) | (at[2] << 24)) / 2147483648f,
            };
        }

        return samples;
    }

    private static string ReadTag(BinaryReader reader) => Encoding.ASCII.GetString(reader.ReadBytes(4));

    private static InvalidDataException Invalid(string why) => new($"Not a readable WAV file: {why}.");
}
