using System.Runtime.InteropServices;
using Raylib_cs;
using Ropebreaker.Platform;

namespace Ropebreaker.Desktop.Audio;

/// <summary>Loads a clip's samples into a sound of the device.</summary>
internal static class ClipSounds
{
    private const int FloatBits = 32;

    public static unsafe Sound Load(AudioClip clip)
    {
        var samples = clip.Samples;
        var data = (float*)NativeMemory.Alloc((nuint)Math.Max(1, samples.Length), sizeof(float));
        try
        {
            samples.CopyTo(new Span<float>(data, samples.Length));
            var wave = new Wave
            {
                // The library's field holds frames (samples per channel) despite its name.
                SampleCount = (uint)clip.FrameCount,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = FloatBits,
                Channels = (uint)clip.Channels,
                Data = data,
            };

            // The sound keeps its own copy, converted to the device's format.
            return Raylib.LoadSoundFromWave(wave);
        }
        finally
        {
            NativeMemory.Free(data);
        }
    }
}
