namespace Ropebreaker.Platform;

/// <summary>Scene loading by build index: 0 boots, 1 is the game.</summary>
public static class Scenes
{
    public static Scene Active => Engine.Current.Scenes.Active;

    public static int ActiveIndex => Active.BuildIndex;

    public static int Count => Engine.Current.Scenes.Count;

    /// <summary>Replaces the current scene with this one at the end of the frame.</summary>
    public static void Load(int buildIndex) => Engine.Current.Scenes.RequestLoad(buildIndex);

    /// <summary>Starts loading in the background; see <see cref="SceneLoadOperation"/>.</summary>
    public static SceneLoadOperation LoadAsync(int buildIndex) => Engine.Current.Scenes.LoadAsync(buildIndex);
}
