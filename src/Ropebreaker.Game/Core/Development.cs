using Ropebreaker.Platform;

namespace Ropebreaker.Game.Core;

/// <summary>Marks the boot object.</summary>
public sealed class Development : Component
{
}
