using Ropebreaker.Platform;

namespace Ropebreaker.Game.Core;

/// <summary>A place for build switches in the editor's tooling; it does nothing in the game.</summary>
public sealed class DefineManager : Component
{
}
