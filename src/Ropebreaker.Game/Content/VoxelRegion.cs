namespace Ropebreaker.Game.Content;

/// <summary>
/// A rectangle of a boss figure seen from the front, through its whole depth: columns from the left as the player
/// sees them and layers from the feet, both inclusive.
/// </summary>
internal readonly record struct VoxelRegion(int Left, int Right, int Bottom, int Top);
