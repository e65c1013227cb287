/*
 * Drives one frame as a fixed sequence of phases and records how long each took. Tick threads a
 * timestamp through EndPhase, so one phase's end is the next one's start and no time goes
 * uncounted between them. Fixed steps spend the time held in the clock's accumulator, while the
 * update and late passes share RunUpdates and its buffer. Later phases see what earlier ones
 * changed, so the order of calls in Tick is part of the engine's behaviour.
 */
using System.Diagnostics;

namespace Ropebreaker.Platform;

public sealed partial class Engine
{
    private readonly List<Component> frameBuffer = [];
    /// <summary>
    /// Indexed by the numeric value of FramePhase, which therefore has to run from 0 without gaps.
    /// </summary>
    private readonly long[] phaseTicks = new long[Enum.GetValues<FramePhase>().Length];

    /// <summary>Runs one frame of <paramref name="realDeltaSeconds"/> of real time, phase by phase.</summary>
    public void Tick(float realDeltaSeconds)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        MakeCurrent();
        var mark = Stopwatch.GetTimestamp();
        Clock.Advance(realDeltaSeconds);
        Scenes.AdvanceLoads(Clock.UnscaledDeltaTime);
        mark = EndPhase(FramePhase.Clocks, mark);

        Input.Poll();
        for (var i = 0; i < inputStages.Count; i++)
        {
            inputStages[i].Run();
        }

        mark = EndPhase(FramePhase.Input, mark);

        // Comes ahead of both update passes because Gather skips components that have not started.
        Lifecycle.RunStarts();
        mark = EndPhase(FramePhase.Start, mark);

        RunFixedSteps();
        mark = EndPhase(FramePhase.FixedSteps, mark);

        RunUpdates(late: false);
        mark = EndPhase(FramePhase.Update, mark);

        TimedCalls.RunDue();
        mark = EndPhase(FramePhase.TimedCalls, mark);

        Routines.Resume();
        mark = EndPhase(FramePhase.Routines, mark);

        RunUpdates(late: true);
        for (var i = 0; i < lateStages.Count; i++)
        {
            lateStages[i].Run();
        }

        mark = EndPhase(FramePhase.Late, mark);

        Lifecycle.RunDestroys();
        Scenes.RunPendingLoad();
        EndPhase(FramePhase.EndOfFrame, mark);
    }

    /// <summary>Time the last frame spent in a phase.</summary>
    public TimeSpan PhaseTime(FramePhase phase) => Stopwatch.GetElapsedTime(0, phaseTicks[(int)phase]);

    private void RunFixedSteps()
    {
        // Stage times add up over the frame's steps, so they restart at zero here; a frame without
        // a step reports zero.
        for (var i = 0; i < fixedStageTicks.Count; i++)
        {
            fixedStageTicks[i] = 0;
        }

        var steps = 0;
        while (Clock.FixedAccumulator >= Clock.FixedStepSeconds)
        {
            // With a cap of 5, steps is 0 to 4 for the five steps that run; a sixth finds 5, and
            // the whole backlog is dropped. Simulated time then lags real time, but a slow frame
            // cannot pile ever more steps onto the next.
            if (steps++ == Clock.MaxFixedStepsPerFrame)
            {
                Clock.FixedAccumulator = 0f;
                break;
            }

            // What is left below one step carries over: 0.05 s at a step of 0.02 runs two steps
            // and keeps about 0.01.
            Clock.FixedAccumulator -= Clock.FixedStepSeconds;
            for (var i = 0; i < fixedStages.Count; i++)
            {
                var start = Stopwatch.GetTimestamp();
                fixedStages[i].Run(Clock.FixedStepSeconds);
                fixedStageTicks[i] += Stopwatch.GetTimestamp() - start;
            }
        }
    }

    private void RunUpdates(bool late)
    {
        // Gather first: callbacks may add, remove or move objects; those changes apply from the next phase.
        foreach (var scene in Scenes.Loaded)
        {
            foreach (var root in scene.RootList)
            {
                Gather(root, late);
            }
        }

        foreach (var component in frameBuffer)
        {
            // Checked again because an earlier callback in this pass may have disabled or
            // destroyed the component.
            if (component.IsLive && !component.IsDestroyed)
            {
                if (late)
                {
                    component.OnLateUpdate();
                }
                else
                {
                    component.OnUpdate();
                }
            }
        }

        frameBuffer.Clear();
    }

    /// <summary>
    /// Walks depth first, an object's own components before its children, which fixes the callback
    /// order. An inactive object cuts off its whole subtree.
    /// </summary>
    private void Gather(SceneObject target, bool late)
    {
        if (!target.ActiveInHierarchy)
        {
            return;
        }

        foreach (var component in target.ComponentList)
        {
            if (component.IsLive && component.IsStarted && (late ? component.Kind.HasLateUpdate : component.Kind.HasUpdate))
            {
                frameBuffer.Add(component);
            }
        }

        foreach (var child in target.Transform.ChildList)
        {
            Gather(child.SceneObject, late);
        }
    }

    private long EndPhase(FramePhase phase, long start)
    {
        var now = Stopwatch.GetTimestamp();
        phaseTicks[(int)phase] = now - start;
        return now;
    }
}
