using Ropebreaker.Game.Core;
using Ropebreaker.Platform;

namespace Ropebreaker.Testing;

/// <summary>How <see cref="HeadlessGame.Boot"/> builds the engine.</summary>
public sealed class HeadlessOptions
{
    public int ScreenWidth { get; init; } = 1080;

    public int ScreenHeight { get; init; } = 1920;

    public int Seed { get; init; } = 1;

    /// <summary>Real and game time each stepped frame advances by.</summary>
    public float FrameTime { get; init; } = 1f / 60f;

    /// <summary>The persistent data folder; null makes a fresh temporary one, removed on dispose.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Scenes to boot instead of the game's own.</summary>
    public IReadOnlyList<SceneDefinition>? Scenes { get; init; }

    /// <summary>Assets to use instead of the game's own.</summary>
    public AssetCatalog? Assets { get; init; }

    /// <summary>Runs after the static state is reset and before scene 0 is built.</summary>
    public Action<AssetCatalog>? BeforeBoot { get; init; }

    /// <summary>Changes the settings asset "SettingsData" before boot (after <see cref="BeforeBoot"/>); skipped when there is none.</summary>
    public Action<SettingsData>? ChangeSettings { get; init; }
}
