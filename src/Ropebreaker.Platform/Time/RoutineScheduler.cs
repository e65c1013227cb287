/*
 * Keeps the started routines in start order and, on each Resume, steps those whose wait is over.
 * Start runs a body to its first yield at once, inside the caller's call. Ending or stopping a
 * routine only clears its running flag; its list entry and its share of the host's count last
 * until the sweep that closes Resume.
 */
using System.Collections;

namespace Ropebreaker.Platform;

/// <summary>Resumes routines once per frame, after the timed calls.</summary>
internal sealed class RoutineScheduler(Clock clock)
{
    private readonly List<Routine> running = [];

    public int Count => running.Count;

    public Routine Start(Component host, IEnumerator body)
    {
        var routine = new Routine(host, body);
        host.RunningRoutines++;
        running.Add(routine);
        routine.Step(clock);
        return routine;
    }

    public void StopAll(Component host)
    {
        if (host.RunningRoutines == 0)
        {
            return;
        }

        foreach (var routine in running)
        {
            if (routine.Host == host)
            {
                routine.Stop();
            }
        }
    }

    public void Resume()
    {
        // Routines started while resuming already ran their first step; they wait for the next frame.
        var count = running.Count;
        // Indexed, because a step may call Start and append to the list, which would make a
        // foreach throw.
        for (var i = 0; i < count; i++)
        {
            var routine = running[i];
            if (routine.IsRunning && routine.IsReady(clock))
            {
                routine.Step(clock);
            }
        }

        RemoveEnded();
    }

    private void RemoveEnded()
    {
        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var routine = running[i];
            if (routine.IsRunning)
            {
                // Survivors slide down in place and keep their order: of running, ended, running,
                // the third moves to slot 1.
                running[kept++] = routine;
            }
            else
            {
                routine.Host.RunningRoutines--;
            }
        }

        running.RemoveRange(kept, running.Count - kept);
    }
}
