using System.Numerics;

namespace Ropebreaker.Platform;

/// <summary>Copies of a text drawn behind it in <see cref="Color"/>, offset by <see cref="Distance"/> in the text's units.</summary>
public abstract class TextEffect : Component
{
    public Vector2 Distance { get; set; } = new(1f, -1f);

    public Color Color { get; set; } = new(0f, 0f, 0f, 0.5f);
}
