using Ropebreaker.Platform;

namespace Ropebreaker.Game.Core;

/// <summary>The boot scene's full-screen image in the loading colour, shown only in the black loading style.</summary>
public sealed class LoadBlackImage : Component
{
    public void Init()
    {
        if (SA.Settings is null)
        {
            return;
        }

        var image = GetComponent<UIImage>()!;
        image.Enabled = SA.Settings.loadSettings.loadingStyle == SettingsData.LoadSettings.LoadingStyle.black;
        image.Color = SA.Settings.loadSettings.loadingColor;
    }

    protected override void OnCreate() => Init();

    protected override void OnStart() => Init();

    protected override void OnUpdate()
    {
        // One frame is enough: the settings do not change while the game runs.
        Enabled = false;
        Init();
    }
}
