namespace Ropebreaker.Platform;

/// <summary>The engine's clocks, advanced once per frame by <see cref="Engine.Tick"/>.</summary>
internal sealed class Clock
{
    /// <summary>Longest frame the game sees; a stall beyond it is not simulated.</summary>
    public const float MaxFrameSeconds = 1f / 3f;

    public const float FixedStepSeconds = 1f / 60f;

    /// <summary>Cap on catch-up fixed steps per frame, so a slow frame cannot snowball.</summary>
    public const int MaxFixedStepsPerFrame = 20;

    private float timeScale = 1f;

    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public float TimeScale
    {
        get => timeScale;
        set
        {
            if (!float.IsFinite(value) || value < 0f)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "Time scale must be finite and not negative.");
            }

            timeScale = value;
        }
    }

    public double Now { get; private set; }

    public double RealTime { get; private set; }

    public long FrameCount { get; private set; }

    public float FixedAccumulator { get; set; }

    public int TargetFrameRate { get; set; } = -1;

    public int VSyncCount { get; set; } = 1;

    public void Advance(float realDeltaSeconds)
    {
        if (!float.IsFinite(realDeltaSeconds) || realDeltaSeconds < 0f)
        {
            realDeltaSeconds = 0f;
        }

        UnscaledDeltaTime = MathF.Min(realDeltaSeconds, MaxFrameSeconds);
        DeltaTime = UnscaledDeltaTime * timeScale;
        RealTime += UnscaledDeltaTime;
        Now += DeltaTime;
        FixedAccumulator += DeltaTime;
        FrameCount++;
    }
}
