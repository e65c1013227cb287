namespace Ropebreaker.Platform;

/// <summary>
/// Named curves over time for parts of an object's local position, rotation (Euler degrees) and scale. Parts
/// without a curve keep the value they had when the clip started.
/// </summary>
public sealed class AnimationClip(string name)
{
    private static readonly int PropertyCount = Enum.GetValues<AnimatedProperty>().Length;

    private readonly Curve?[] curves = new Curve?[PropertyCount];

    public string Name { get; } = name;

    /// <summary>Starts over at the end instead of holding the last key.</summary>
    public bool Loop { get; set; }

    /// <summary>Time of the last key of any curve, in seconds; 0 for a clip without keys.</summary>
    public float Length
    {
        get
        {
            var length = 0f;
            foreach (var curve in curves)
            {
                if (curve is { Length: > 0 })
                {
                    length = Math.Max(length, curve.Keys[^1].Time);
                }
            }

            return length;
        }
    }

    /// <summary>Drives <paramref name="property"/> by <paramref name="curve"/>; null stops driving it.</summary>
    public AnimationClip SetCurve(AnimatedProperty property, Curve? curve)
    {
        curves[(int)property] = curve;
        return this;
    }

    public Curve? GetCurve(AnimatedProperty property) => curves[(int)property];

    public override string ToString() => Name;
}
