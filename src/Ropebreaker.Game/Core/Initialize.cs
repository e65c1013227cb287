using Ropebreaker.Platform;

namespace Ropebreaker.Game.Core;

/// <summary>
/// The boot object. The first one created in scene 0 is kept for the whole run and sets the application up;
/// one found in another scene sends the application to scene 0, and any later one removes itself. Every boot object
/// initialises both analytics services, whichever of these it does.
/// </summary>
public sealed class Initialize : Component
{
    private const string Locale = "en_US";

    protected override void OnCreate()
    {
        Init();
        InitializeAppEvents();
        InitializeGameAnalytics();
    }

    public void Init()
    {
        if (SA.Init is { IsAlive: true })
        {
            Enabled = false;
            SceneObject.SetActive(false);
            SceneObject.Destroy(SceneObject);
            return;
        }

        if (Scenes.ActiveIndex != 0)
        {
            Scenes.Load(0);
            return;
        }

        SA.Init = this;
        Transform.SetParent(null);
        SceneObject.KeepAcrossLoads();
        SA.Hide.Initialize();
    }

    private static void InitializeAppEvents()
    {
        // A boot object that is sent on to scene 0 runs before the settings are loaded.
        var settings = SA.Settings ?? SA.Hide.SettingsAsset();
        Devices.AppEvents.Initialize(settings.releaseSettings.applicationId, Locale);
    }

    private static void InitializeGameAnalytics() => Devices.GameAnalytics.Initialize();
}
