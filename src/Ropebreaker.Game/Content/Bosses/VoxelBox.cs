namespace Ropebreaker.Game.Content.Bosses;

/// <summary>
/// One part of a figure in voxels: its lowest corner (x to the right as seen from the front, y up, z from the front
/// slice backwards), its extent along each axis, and its palette index.
/// </summary>
public readonly record struct VoxelBox(int X, int Y, int Z, int Width, int Height, int Depth, int MaterialNo);
