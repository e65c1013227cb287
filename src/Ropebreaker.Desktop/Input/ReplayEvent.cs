using System.Numerics;

namespace Ropebreaker.Desktop.Input;

internal enum ReplayAction
{
    Down,
    Move,
    Up,
}

/// <summary>One pointer event of a replay: when it happens (seconds of game frames) and where (bottom-left pixels).</summary>
internal readonly record struct ReplayEvent(float Seconds, ReplayAction Action, Vector2 Position);
