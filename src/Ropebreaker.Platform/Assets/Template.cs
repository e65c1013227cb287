namespace Ropebreaker.Platform;

/// <summary>
/// An object template: a recipe that builds a fresh subtree on every instantiation, so no copy shares
/// anything with an earlier one. Creation callbacks of the new objects run once the whole subtree is built.
/// </summary>
public sealed class Template(string name, Func<Transform?, SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>Builds a new copy under <paramref name="parent"/> (null: a root of the current engine's active scene).</summary>
    public SceneObject Instantiate(Transform? parent = null)
    {
        var engine = parent?.SceneObject.Engine ?? Engine.Current;
        using (engine.Lifecycle.BeginConstruction())
        {
            return build(parent);
        }
    }

    public override string ToString() => Name;
}
