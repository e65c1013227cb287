namespace Ropebreaker.Platform;

/// <summary>
/// Assets by path. Each asset is made by its factory on first load and the same instance is returned after that,
/// as with assets authored in an editor.
/// </summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<string, Func<object>> factories = new(StringComparer.Ordinal);
    private readonly Dictionary<string, object> loaded = new(StringComparer.Ordinal);

    public IEnumerable<string> Paths => factories.Keys;

    public AssetCatalog Add(string path, Func<object> factory)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(factory);
        factories[path] = factory;
        loaded.Remove(path);
        return this;
    }

    public bool Contains(string path) => factories.ContainsKey(path);

    /// <summary>The asset at <paramref name="path"/>, or null when there is none.</summary>
    public object? Load(string path)
    {
        if (loaded.TryGetValue(path, out var asset))
        {
            return asset;
        }

        if (!factories.TryGetValue(path, out var factory))
        {
            return null;
        }

        asset = factory();
        loaded[path] = asset;
        return asset;
    }
}
