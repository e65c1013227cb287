using Ropebreaker.Platform;

namespace Ropebreaker.Game.Content;

/// <summary>Everything the game authors for the engine: its scenes by build index and its assets.</summary>
public static class GameContent
{
    /// <summary>The scenes by build index, with the named scene switches of the game manager turned on.</summary>
    /// <exception cref="ArgumentException">A name is not a scene switch (see <see cref="SceneSwitches"/>).</exception>
    public static IReadOnlyList<SceneDefinition> CreateScenes(IReadOnlyCollection<string>? switchesOn = null)
    {
        switchesOn ??= [];
        SceneSwitches.Check(switchesOn);
        return [BootScene.Create(), GameScene.Create(switchesOn)];
    }

    public static AssetCatalog CreateAssets()
    {
        var assets = new AssetCatalog().Add(SettingsAsset.Path, SettingsAsset.Create);
        GameAudio.AddAssets(assets);
        LevelTemplates.AddAssets(assets);
        return assets;
    }
}
