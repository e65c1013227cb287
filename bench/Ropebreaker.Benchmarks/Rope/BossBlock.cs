using System.Numerics;

namespace Ropebreaker.Benchmarks.Rope;

/// <summary>
/// The shared set-up of the rope benchmarks: a block of 300 half-metre boxes, 10 wide, 6 high and 5 deep, and a
/// rope of 150 particles laid straight above it, pinned at its left end, with a 2 kg load on its right end.
/// </summary>
internal static class BossBlock
{
    public const int Particles = 150;
    public const float Element = 0.1f;
    public const float ParticleMass = 0.01f;
    public const float ParticleRadius = 0.045f;
    public const float LoadMass = 2f;
    public const float LoadRadius = 0.2f;
    public const float Step = 1f / 60f;

    /// <summary>Seconds the rope is left to fall onto the block and settle before anything is measured.</summary>
    public const float SettleSeconds = 6f;

    public static readonly Vector3 BoxSize = new(0.5f);

    /// <summary>World position of particle 0; the rope runs along +x from there.</summary>
    public static readonly Vector3 RopeStart = new(-9.6f, 3.3f, 0f);

    public static Vector3 RopeEnd => RopeStart + new Vector3((Particles - 1) * Element, 0f, 0f);

    public static IEnumerable<Vector3> BoxCenters()
    {
        for (var x = 0; x < 10; x++)
        {
            for (var y = 0; y < 6; y++)
            {
                for (var z = 0; z < 5; z++)
                {
                    yield return new Vector3((x + 0.5f) * BoxSize.X, (y + 0.5f) * BoxSize.Y, (z - 2f) * BoxSize.Z);
                }
            }
        }
    }

    /// <summary>How far the most stretched element exceeds its rest length, as a share of it.</summary>
    public static float WorstStretch(ReadOnlySpan<Vector3> positions)
    {
        var worst = 0f;
        for (var i = 1; i < positions.Length; i++)
        {
            worst = MathF.Max(worst, (Vector3.Distance(positions[i - 1], positions[i]) / Element) - 1f);
        }

        return worst;
    }
}
