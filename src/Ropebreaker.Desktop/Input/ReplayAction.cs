namespace Ropebreaker.Desktop.Input;

/// <summary>What the replayed pointer does, or a key pressed and released.</summary>
internal enum ReplayAction
{
    Down,
    Move,
    Up,
    Key,
}
