namespace Ropebreaker.Game.Content;

/// <summary>
/// Where a figure's head and arms are. The right arm is the boss's own, on the player's left as it faces the player.
/// </summary>
internal sealed record RegionLayout(VoxelRegion Head, VoxelRegion RightArm, VoxelRegion LeftArm);
