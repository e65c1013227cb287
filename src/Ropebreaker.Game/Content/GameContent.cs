using Ropebreaker.Platform;

namespace Ropebreaker.Game.Content;

/// <summary>Everything the game authors for the engine: its scenes by build index and its assets.</summary>
public static class GameContent
{
    public static IReadOnlyList<SceneDefinition> CreateScenes() => [BootScene.Create(), GameScene.Create()];

    public static AssetCatalog CreateAssets()
    {
        var assets = new AssetCatalog().Add(SettingsAsset.Path, SettingsAsset.Create);
        GameAudio.AddAssets(assets);
        LevelTemplates.AddAssets(assets);
        return assets;
    }
}
