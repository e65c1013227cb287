namespace Ropebreaker.Platform;

/// <summary>A set of physics layers (0 to 31), one bit per layer.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(-1);

    public static LayerMask None => new(0);

    /// <exception cref="ArgumentOutOfRangeException">A layer is outside 0 to 31.</exception>
    public static LayerMask FromLayers(params int[] layers)
    {
        ArgumentNullException.ThrowIfNull(layers);
        var bits = 0;
        foreach (var layer in layers)
        {
            ArgumentOutOfRangeException.ThrowIfNegative(layer);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(layer, 31);
            bits |= 1 << layer;
        }

        return new LayerMask(bits);
    }

    public bool Contains(int layer) => layer is >= 0 and < 32 && (Bits & (1 << layer)) != 0;
}
