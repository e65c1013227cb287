namespace Ropebreaker.Platform;

/// <summary>The phases of <see cref="Engine.Tick"/>, in the order they run.</summary>
public enum FramePhase
{
    Clocks,
    Input,
    Start,
    FixedSteps,
    Update,
    TimedCalls,
    Routines,
    Late,
    EndOfFrame,
}
