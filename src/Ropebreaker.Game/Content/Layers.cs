namespace Ropebreaker.Game.Content;

/// <summary>Physics layers of the game scene.</summary>
internal static class Layers
{
    /// <summary>The surface the steering's pointer ray is cast against, and nothing else is.</summary>
    public const int PointerSurface = 8;
}
