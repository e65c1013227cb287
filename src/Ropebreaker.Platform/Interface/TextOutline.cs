namespace Ropebreaker.Platform;

/// <summary>An outline around the <see cref="UIText"/> on the same object: copies at the four diagonal offsets of the distance.</summary>
public sealed class TextOutline : TextEffect
{
}
