namespace Ropebreaker.Game.Core;

/// <summary>
/// The template's settings asset, loaded once at boot by the name "SettingsData"; a new instance carries the
/// defaults the game falls back on when the asset is missing. Nothing changes it at run time.
/// </summary>
public sealed partial class SettingsData
{
    public ReleaseSettings releaseSettings = new();

    public LoadSettings loadSettings = new();

    public OtherSettings otherSettings = new();

    public UISettings uiSettings = new();
}
