using Ropebreaker.Game.Core;
using Ropebreaker.Platform;

namespace Ropebreaker.Testing;

/// <summary>
/// How <see cref="HeadlessGame.Boot"/> builds the engine: without scenes or assets, the game's own.
/// </summary>
public sealed class HeadlessOptions : HeadlessEngineOptions
{
    /// <summary>Runs after the static state is reset and before scene 0 is built.</summary>
    public Action<AssetCatalog>? BeforeBoot { get; init; }

    /// <summary>Changes the settings asset "SettingsData" before boot (after <see cref="BeforeBoot"/>); skipped when there is none.</summary>
    public Action<SettingsData>? ChangeSettings { get; init; }

    /// <summary>The game manager's scene switches to turn on, by name; ignored when <see cref="HeadlessEngineOptions.Scenes"/> is given.</summary>
    public IReadOnlyCollection<string> SceneSwitches { get; init; } = [];
}
