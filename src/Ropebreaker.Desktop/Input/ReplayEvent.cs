using System.Numerics;

namespace Ropebreaker.Desktop.Input;

/// <summary>One pointer event of a replay: when (seconds on the engine's real clock) and where (bottom-left pixels).</summary>
internal readonly record struct ReplayEvent(float Seconds, ReplayAction Action, Vector2 Position);
