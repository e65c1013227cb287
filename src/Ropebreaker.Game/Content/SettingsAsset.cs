using Ropebreaker.Game.Core;
using LoadingStyle = Ropebreaker.Game.Core.SettingsData.LoadSettings.LoadingStyle;
using LoadingType = Ropebreaker.Game.Core.SettingsData.LoadSettings.LoadingType;

namespace Ropebreaker.Game.Content;

/// <summary>The shipped settings asset: the loading screen with its bar, direct loading, the text styles, defaults otherwise.</summary>
internal static class SettingsAsset
{
    public const string Path = "SettingsData";

    public static SettingsData Create()
    {
        var settings = new SettingsData();
        settings.loadSettings.loadingStyle = LoadingStyle.loadingScreen;
        settings.loadSettings.loadingType = LoadingType.directly;
        settings.uiSettings.textStyles = TextStylesAsset.Create();
        return settings;
    }
}
