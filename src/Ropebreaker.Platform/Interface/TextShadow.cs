namespace Ropebreaker.Platform;

/// <summary>A drop shadow under the <see cref="UIText"/> on the same object: one copy at the distance.</summary>
public sealed class TextShadow : TextEffect
{
}
