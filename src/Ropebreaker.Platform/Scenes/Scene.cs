namespace Ropebreaker.Platform;

/// <summary>A loaded scene: its build index and its root objects in creation order.</summary>
public sealed class Scene
{
    /// <summary>Build index of the engine's own scene for objects kept across loads.</summary>
    public const int KeptIndex = -1;

    private readonly List<SceneObject> roots = [];

    internal Scene(int buildIndex, string name)
    {
        BuildIndex = buildIndex;
        Name = name;
    }

    public int BuildIndex { get; }

    public string Name { get; }

    public bool IsLoaded { get; internal set; } = true;

    public IReadOnlyList<SceneObject> Roots => roots;

    internal List<SceneObject> RootList => roots;

    public override string ToString() => $"{BuildIndex}: {Name}";
}
