using Ropebreaker.Platform;

namespace Ropebreaker.Game.Core;

/// <summary>Keeps its object out of a release build: the object is deactivated when it is first created there.</summary>
public sealed class DisableOnRelease : Component
{
    // Reads the settings, so in the boot scene it only works on objects created after the boot object.
    protected override void OnCreate()
    {
        if (SA.Settings is null)
        {
            Log.Error($"DisableOnRelease on {SceneObject.Name}: created before the settings were loaded; it stays as authored.");
            return;
        }

        if (SA.Settings.releaseSettings.buildType == SettingsData.ReleaseSettings.BuildType.release)
        {
            SceneObject.SetActive(false);
        }
    }
}
