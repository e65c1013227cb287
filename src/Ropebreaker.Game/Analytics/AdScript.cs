using Ropebreaker.Platform;

namespace Ropebreaker.Game.Analytics;

/// <summary>The advertising hooks; lives on the kept boot object.</summary>
public sealed class AdScript : Component
{
}
