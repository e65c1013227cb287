using System.Collections;

namespace Ropebreaker.Platform;

/// <summary>
/// A resumable routine hosted on a component. It yields <c>null</c> (next frame), <see cref="WaitSeconds"/>,
/// <see cref="WaitRealtime"/> or another <see cref="Routine"/> (until that one ends).
/// </summary>
public sealed class Routine
{
    private readonly IEnumerator body;
    private WaitKind wait;
    private double due;
    private long yieldedFrame;
    private Routine? awaited;

    internal Routine(Component host, IEnumerator body)
    {
        Host = host;
        this.body = body;
    }

    private enum WaitKind
    {
        NextFrame,
        Scaled,
        Real,
        Nested,
    }

    /// <summary>The component whose enabled state keeps this routine alive.</summary>
    public Component Host { get; }

    /// <summary>False once the routine has ended or was stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    internal void Stop() => IsRunning = false;

    /// <summary>Runs the body to its next yield and records what it waits for.</summary>
    internal void Step(Clock clock)
    {
        if (!body.MoveNext())
        {
            IsRunning = false;
            return;
        }

        yieldedFrame = clock.FrameCount;
        switch (body.Current)
        {
            case WaitSeconds scaled:
                wait = WaitKind.Scaled;
                due = clock.Now + scaled.Seconds;
                break;
            case WaitRealtime real:
                wait = WaitKind.Real;
                due = clock.RealTime + real.Seconds;
                break;
            case Routine nested:
                wait = WaitKind.Nested;
                awaited = nested;
                break;
            default:
                wait = WaitKind.NextFrame;
                break;
        }
    }

    internal bool IsReady(Clock clock) => wait switch
    {
        WaitKind.Scaled => clock.Now >= due,
        WaitKind.Real => clock.RealTime >= due,
        WaitKind.Nested => awaited is not { IsRunning: true },
        _ => clock.FrameCount > yieldedFrame,
    };
}
