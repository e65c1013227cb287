namespace Ropebreaker.Platform;

/// <summary>What a host gives the engine: the game's scenes and assets, its device services and the screen.</summary>
public sealed class EngineOptions
{
    /// <summary>Scenes by build index.</summary>
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    public AssetCatalog Assets { get; init; } = new();

    public ServiceRegistry Services { get; init; } = new();

    /// <summary>The persistent data folder; null uses <see cref="Storage.DefaultDataDirectory"/>.</summary>
    public string? DataDirectory { get; init; }

    public int ScreenWidth { get; init; } = 540;

    public int ScreenHeight { get; init; } = 960;

    public int Seed { get; init; }
}
