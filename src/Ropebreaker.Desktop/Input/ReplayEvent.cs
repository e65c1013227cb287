using System.Numerics;
using Ropebreaker.Platform;

namespace Ropebreaker.Desktop.Input;

/// <summary>
/// One event of a replay: when (seconds on the engine's real clock), what, and where (bottom-left pixels) for the
/// pointer or which key for a key press.
/// </summary>
internal readonly record struct ReplayEvent(float Seconds, ReplayAction Action, Vector2 Position, Key Key = Key.None);
