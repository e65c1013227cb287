using System.Numerics;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Content.Bosses;

/// <summary>
/// Turns a figure into a template: a root with a fracture anchor at its feet and one fixed fracture body per part,
/// drawn as a box in its material and linked to the parts it touches. The parts standing on the ground hold it.
/// </summary>
public static class BossFigureLoader
{
    public const string PartTag = "BossPart";

    private const string ResourceFolder = "Content/Bosses/";

    /// <summary>Reads the figure file <paramref name="fileName"/> of Content/Bosses.</summary>
    public static BossFigure Load(string fileName)
    {
        var source = ResourceFolder + fileName;
        using var stream = typeof(BossFigureLoader).Assembly.GetManifestResourceStream(source)
            ?? throw new FileNotFoundException($"No boss figure {source}.", source);
        using var text = new StreamReader(stream);
        return BossFigureReader.Read(source, text.ReadToEnd());
    }

    /// <summary>The names of every figure file, in order.</summary>
    public static IEnumerable<string> FileNames() => typeof(BossFigureLoader).Assembly.GetManifestResourceNames()
        .Where(name => name.StartsWith(ResourceFolder, StringComparison.Ordinal))
        .Select(name => name[ResourceFolder.Length..])
        .Order(StringComparer.Ordinal);

    /// <summary>A template whose copies stand the figure with its feet at <paramref name="position"/>.</summary>
    public static Template CreateTemplate(string name, BossFigure figure, Vector3 position, BossFigureCallbacks? callbacks = null) =>
        new(name, parent => Build(name, figure, position, parent, callbacks));

    private static SceneObject Build(string name, BossFigure figure, Vector3 position, Transform? parent, BossFigureCallbacks? callbacks)
    {
        var root = SceneObject.Create(name, parent);
        root.Transform.LocalPosition = position;
        var anchor = root.AddComponent<FractureAnchor>();

        // Fresh materials for every copy, so that no copy shares anything with another.
        var materials = figure.Materials.Select(m => new Material(m.Name, m.Color)).ToArray();
        for (var i = 0; i < figure.Boxes.Count; i++)
        {
            var box = figure.Boxes[i];
            var part = BuildPart(root, figure, box, materials[box.MaterialNo], i);
            if (box.Y == 0)
            {
                anchor.AddHeldBody(part.GetComponent<FractureBody>()!);
            }

            callbacks?.Part?.Invoke(part, box.MaterialNo);
        }

        anchor.ComputeNeighbours();
        callbacks?.Root?.Invoke(root, materials);
        return root;
    }

    private static SceneObject BuildPart(SceneObject root, BossFigure figure, VoxelBox box, Material material, int index)
    {
        var part = SceneObject.Create($"{material.Name} {index}", root.Transform);
        part.Tag = PartTag;
        part.Transform.LocalPosition = figure.CentreOf(box);
        var size = figure.SizeOf(box);
        var shape = part.AddComponent<ShapeRenderer>();
        shape.Shape = Shape.Box;
        shape.Size = size;
        shape.Material = material;
        part.AddComponent<BoxCollider>().Size = size;
        part.AddComponent<Body>();
        part.AddComponent<FractureBody>();
        return part;
    }
}
