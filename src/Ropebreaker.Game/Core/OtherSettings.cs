using Ropebreaker.Platform;

namespace Ropebreaker.Game.Core;

/// <summary>Marks the boot object; unrelated to the settings record of the same name.</summary>
public sealed class OtherSettings : Component
{
}
