namespace Ropebreaker.Platform;

/// <summary>Frame time of the running engine. All values are in seconds.</summary>
public static class Time
{
    /// <summary>This frame's duration on the scaled clock.</summary>
    public static float DeltaTime => Engine.Current.Clock.DeltaTime;

    /// <summary>This frame's duration in real time, capped at a third of a second.</summary>
    public static float UnscaledDeltaTime => Engine.Current.Clock.UnscaledDeltaTime;

    /// <summary>Fixed step length of the physics and rope simulation.</summary>
    public static float FixedDeltaTime => Clock.FixedStepSeconds;

    /// <summary>Factor from real to scaled time; 0 pauses the scaled clock.</summary>
    public static float TimeScale
    {
        get => Engine.Current.Clock.TimeScale;
        set => Engine.Current.Clock.TimeScale = value;
    }

    /// <summary>The scaled clock since boot.</summary>
    public static float Now => (float)Engine.Current.Clock.Now;

    /// <summary>Real time since boot.</summary>
    public static float RealTime => (float)Engine.Current.Clock.RealTime;

    public static long FrameCount => Engine.Current.Clock.FrameCount;

    /// <summary>Frame rate the host aims for; -1 leaves it to the host.</summary>
    public static int TargetFrameRate
    {
        get => Engine.Current.Clock.TargetFrameRate;
        set => Engine.Current.Clock.TargetFrameRate = value;
    }

    /// <summary>Vertical syncs to wait per frame; 0 switches vertical sync off.</summary>
    public static int VSyncCount
    {
        get => Engine.Current.Clock.VSyncCount;
        set => Engine.Current.Clock.VSyncCount = Math.Max(0, value);
    }
}
