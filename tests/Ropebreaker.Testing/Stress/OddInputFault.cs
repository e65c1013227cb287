namespace Ropebreaker.Testing;

/// <summary>What went wrong in an odd-input run, with the seed and frame that replay it.</summary>
public sealed class OddInputFault(int seed, int frame, string what, Exception? inner = null)
    : Exception($"odd input, seed {seed}, frame {frame}: {what}", inner)
{
    public int Seed { get; } = seed;

    public int Frame { get; } = frame;
}
