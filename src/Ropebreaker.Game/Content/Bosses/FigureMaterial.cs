using Ropebreaker.Platform;

namespace Ropebreaker.Game.Content.Bosses;

/// <summary>One colour of a figure's palette.</summary>
public readonly record struct FigureMaterial(string Name, Color Color);
