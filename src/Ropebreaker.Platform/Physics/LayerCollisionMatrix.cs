namespace Ropebreaker.Platform;

/// <summary>Which pairs of physics layers touch: one bit per pair, every pair on at first. Read on worker threads.</summary>
internal sealed class LayerCollisionMatrix
{
    private const int LayerCount = 32;

    private readonly uint[] masks = new uint[LayerCount];

    public LayerCollisionMatrix() => Array.Fill(masks, uint.MaxValue);

    public bool Collides(int layerA, int layerB) => (masks[layerA] & (1u << layerB)) != 0;

    /// <summary>Sets whether the two layers touch; false when it already was so.</summary>
    /// <exception cref="ArgumentOutOfRangeException">A layer is outside 0 to 31.</exception>
    public bool Set(int layerA, int layerB, bool collide)
    {
        Check(layerA, nameof(layerA));
        Check(layerB, nameof(layerB));
        if (Collides(layerA, layerB) == collide)
        {
            return false;
        }

        if (collide)
        {
            masks[layerA] |= 1u << layerB;
            masks[layerB] |= 1u << layerA;
        }
        else
        {
            masks[layerA] &= ~(1u << layerB);
            masks[layerB] &= ~(1u << layerA);
        }

        return true;
    }

    /// <exception cref="ArgumentOutOfRangeException">A layer is outside 0 to 31.</exception>
    public bool Get(int layerA, int layerB)
    {
        Check(layerA, nameof(layerA));
        Check(layerB, nameof(layerB));
        return Collides(layerA, layerB);
    }

    private static void Check(int layer, string name)
    {
        if (layer is < 0 or >= LayerCount)
        {
            throw new ArgumentOutOfRangeException(name, layer, "Layers are 0 to 31.");
        }
    }
}
