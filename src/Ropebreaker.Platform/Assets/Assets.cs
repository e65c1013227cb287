namespace Ropebreaker.Platform;

/// <summary>Assets of the running engine by path.</summary>
public static class Assets
{
    /// <summary>The asset at <paramref name="path"/>, or null when there is none.</summary>
    public static object? Load(string path) => Engine.Current.Assets.Load(path);

    /// <summary>The asset at <paramref name="path"/> when it is a <typeparamref name="T"/>, else null.</summary>
    public static T? Load<T>(string path) where T : class => Load(path) as T;

    /// <summary>A fresh default instance of an asset type, for when its authored asset is missing.</summary>
    public static T CreateInstance<T>() where T : class, new() => new();
}
