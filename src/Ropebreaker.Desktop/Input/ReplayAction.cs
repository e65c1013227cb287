namespace Ropebreaker.Desktop.Input;

/// <summary>What the replayed pointer does.</summary>
internal enum ReplayAction
{
    Down,
    Move,
    Up,
}
