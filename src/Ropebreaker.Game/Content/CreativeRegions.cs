using System.Numerics;
using Ropebreaker.Game.Content.Bosses;
using Ropebreaker.Game.Level;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Content;

/// <summary>
/// The creative mode of a level template: its creative component on the boss, with the head and arm regions of the
/// figure as trigger boxes for the boss's creative type. The regions stay inactive until the mode picks one.
/// </summary>
internal static class CreativeRegions
{
    // Regions end on voxel faces; drawn in by a quarter voxel, they leave out the parts that only touch them.
    private const float Inset = 0.25f;

    /// <summary>The regions of each figure, by its file.</summary>
    public static readonly IReadOnlyDictionary<string, RegionLayout> Layouts = new Dictionary<string, RegionLayout>(StringComparer.Ordinal)
    {
        ["robot.txt"] = new(new(6, 13, 18, 25), new(1, 3, 7, 17), new(16, 18, 7, 17)),
        ["golem.txt"] = new(new(10, 17, 19, 23), new(0, 5, 0, 20), new(22, 27, 0, 20)),
        ["skeleton.txt"] = new(new(12, 18, 25, 29), new(4, 9, 0, 23), new(21, 26, 11, 23)),
        ["knight.txt"] = new(new(14, 20, 25, 32), new(6, 10, 0, 24), new(24, 31, 8, 24)),
        ["crab.txt"] = new(new(9, 13, 9, 13), new(4, 8, 12, 16), new(14, 18, 12, 16)),
        ["horned.txt"] = new(new(0, 20, 11, 18), new(0, 3, 3, 6), new(17, 20, 3, 6)),
        ["cyclops.txt"] = new(new(8, 17, 18, 24), new(0, 4, 0, 11), new(21, 23, 5, 11)),
        ["snowman.txt"] = new(new(9, 16, 19, 26), new(0, 6, 16, 22), new(19, 25, 16, 22)),
        ["treant.txt"] = new(new(2, 22, 16, 21), new(0, 4, 11, 15), new(20, 24, 11, 15)),
        ["tower.txt"] = new(new(9, 21, 23, 31), new(3, 8, 10, 18), new(22, 27, 10, 18)),
        ["mech.txt"] = new(new(19, 25, 33, 39), new(5, 10, 12, 27), new(34, 39, 12, 27)),
        ["dragon.txt"] = new(new(13, 19, 18, 26), new(0, 9, 14, 26), new(23, 32, 14, 26)),
    };

    /// <summary>Adds the creative component with the regions of <paramref name="figureFile"/> to a template's boss.</summary>
    public static CreativeScript Add(SceneObject root, BossFigure figure, string figureFile, CreativeBossTypes type)
    {
        var creative = root.AddComponent<CreativeScript>();
        var layout = Layouts[figureFile];
        var entry = new CreativeScript.BossProperties { type = type };
        entry.partsColliders.Add(Region(root, figure, creative, "Head Region", layout.Head));
        entry.partsColliders.Add(Region(root, figure, creative, "Right Arm Region", layout.RightArm));
        entry.partsColliders.Add(Region(root, figure, creative, "Left Arm Region", layout.LeftArm));
        creative.bosses.Add(entry);
        return creative;
    }

    private static SceneObject Region(SceneObject root, BossFigure figure, CreativeScript creative, string name, VoxelRegion region)
    {
        var depth = figure.Boxes.Max(b => b.Z + b.Depth);
        var box = new VoxelBox(region.Left, region.Bottom, 0, region.Right - region.Left + 1, region.Top - region.Bottom + 1, depth, 0);
        var area = SceneObject.Create(name, root.Transform);
        area.Transform.LocalPosition = figure.CentreOf(box);
        var trigger = area.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = figure.SizeOf(box) - new Vector3(2f * Inset * figure.VoxelSize);
        area.AddComponent<CreativeRegion>().creative = creative;
        area.SetActive(false);
        return area;
    }
}
