using Ropebreaker.Platform;

namespace Ropebreaker.Game.Core;

/// <summary>
/// The load gate of the boot scene: counts pending load operations and, each time the count is at or below zero,
/// runs the loader's hand-over to the game scene.
/// </summary>
public sealed partial class LoadScript : Component
{
    public static LoadScript loadScript = null!;

    /// <summary>Progress of the game scene's load in [0, 1], shown by the loading bar.</summary>
    private static float loadProgress;

    private static int _loadOperation;

    /// <summary>What the gate runs when it opens; each loader adds its hand-over.</summary>
    private Action? loadEnd;

    /// <summary>Raises or lowers the count of pending operations; <paramref name="debug"/> names the caller.</summary>
    public static void AddLoadOperation(bool add, string debug)
    {
        _loadOperation += add ? 1 : -1;
        loadScript.CheckLoadOperations();
    }

    public static float GetLoadProgress() => loadProgress;

    public void CheckLoadType()
    {
        var loader = SceneObject.Create("Loader");
        if (SA.Settings.loadSettings.loadingType == SettingsData.LoadSettings.LoadingType.async)
        {
            loader.AddComponent<AsyncLoad>();
        }
        else
        {
            loader.AddComponent<DirectlyLoad>();
        }
    }

    /// <summary>The gate stays armed after it opens: any later change that leaves the count at or below zero runs it again.</summary>
    public void CheckLoadOperations()
    {
        if (_loadOperation <= 0 && loadEnd is not null)
        {
            loadEnd();
        }
    }

    protected override void OnCreate()
    {
        loadScript = this;
        AddLoadOperation(true, nameof(LoadScript));
    }

    protected override void OnStart() => CheckLoadType();
}
