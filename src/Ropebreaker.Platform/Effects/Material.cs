namespace Ropebreaker.Platform;

/// <summary>
/// How a surface is drawn. Materials are shared by reference: every renderer and emitter holding the same material
/// shows a change of its colour.
/// </summary>
public sealed class Material(string name, Color color)
{
    public Material(Color color)
        : this("Material", color)
    {
    }

    public string Name { get; set; } = name;

    /// <summary>Base colour; the renderer lights it.</summary>
    public Color Color { get; set; } = color;

    public override string ToString() => Name;
}
