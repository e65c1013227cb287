using System.Numerics;

namespace Ropebreaker.Game.Content.Bosses;

/// <summary>
/// A boss as authored: its parts as boxes of voxels and its palette. In the figure's own frame the feet stand on
/// y = 0 and the filled voxels are centred on x = 0 and z = 0; the front faces -z, toward the player.
/// </summary>
public sealed class BossFigure(string source, float voxelSize, IReadOnlyList<FigureMaterial> materials, IReadOnlyList<VoxelBox> boxes)
{
    /// <summary>Where the figure was read from, for messages.</summary>
    public string Source { get; } = source;

    /// <summary>Edge of one voxel in world units.</summary>
    public float VoxelSize { get; } = voxelSize;

    public IReadOnlyList<FigureMaterial> Materials { get; } = materials;

    public IReadOnlyList<VoxelBox> Boxes { get; } = boxes;

    /// <summary>The voxel corner the figure's frame is centred on.</summary>
    private Vector3 Origin { get; } = FootprintCentre(boxes);

    /// <summary>Centre of a part in the figure's frame.</summary>
    public Vector3 CentreOf(VoxelBox box) =>
        (new Vector3(box.X + (box.Width * 0.5f), box.Y + (box.Height * 0.5f), box.Z + (box.Depth * 0.5f)) - Origin) * VoxelSize;

    /// <summary>Edge lengths of a part in world units.</summary>
    public Vector3 SizeOf(VoxelBox box) => new Vector3(box.Width, box.Height, box.Depth) * VoxelSize;

    private static Vector3 FootprintCentre(IReadOnlyList<VoxelBox> boxes)
    {
        if (boxes.Count == 0)
        {
            return Vector3.Zero;
        }

        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var box in boxes)
        {
            min = Vector3.Min(min, new Vector3(box.X, 0f, box.Z));
            max = Vector3.Max(max, new Vector3(box.X + box.Width, 0f, box.Z + box.Depth));
        }

        return (min + max) * 0.5f;
    }
}
