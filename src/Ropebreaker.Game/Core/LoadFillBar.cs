using Ropebreaker.Platform;
using LoadingStyle = Ropebreaker.Game.Core.SettingsData.LoadSettings.LoadingStyle;
using LoadingType = Ropebreaker.Game.Core.SettingsData.LoadSettings.LoadingType;

namespace Ropebreaker.Game.Core;

/// <summary>
/// The loading screen's bar. It holds the load gate from its start until it has filled (loading-screen style), or
/// for a moment only (black style).
/// </summary>
public sealed class LoadFillBar : Component
{
    public static LoadFillBar? loadFillBar;

    /// <summary>The image whose fill amount shows the progress; authored with the scene.</summary>
    public UIImage? fillImage;

    private LoadingType loadType = LoadingType.directly;
    private bool startFill;
    private float time;

    public void Now()
    {
        if (SA.Settings.loadSettings.loadingStyle == LoadingStyle.loadingScreen)
        {
            startFill = true;
            loadType = SA.Settings.loadSettings.loadingType;
        }
        else
        {
            FillFinished();
        }
    }

    public void FillFinished()
    {
        LoadScript.AddLoadOperation(false, nameof(LoadFillBar));
        Enabled = false;
    }

    protected override void OnCreate()
    {
        loadFillBar = this;
        if (fillImage is null)
        {
            Log.Error("SA: Set fillImage in Load Scene.");
            Enabled = false;
            return;
        }

        fillImage.FillAmount = 0f;
    }

    protected override void OnStart()
    {
        LoadScript.AddLoadOperation(true, nameof(LoadFillBar));
        StartRoutine(SA.Timer(0.1f, Now));
    }

    protected override void OnLateUpdate()
    {
        if (startFill)
        {
            DirectFill();
            AsyncFill();
        }
    }

    private void DirectFill()
    {
        if (loadType != LoadingType.directly)
        {
            return;
        }

        if (Fill())
        {
            FillFinished();
        }
    }

    private void AsyncFill()
    {
        // Waits for the load to reach its held-back end before it starts to fill.
        if (loadType != LoadingType.async || LoadScript.GetLoadProgress() != 1f)
        {
            return;
        }

        if (Fill())
        {
            Log.Info("LoadBarFinished()");
            FillFinished();
        }
    }

    /// <summary>Advances the fill on real time; true once the bar is full.</summary>
    private bool Fill()
    {
        time += Time.UnscaledDeltaTime;
        fillImage!.FillAmount = LoadScript.GetLoadProgress() * Math.Clamp(0.5f * time * time * time, 0f, 1f);
        return fillImage.FillAmount == 1f;
    }
}
