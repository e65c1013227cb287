using Ropebreaker.Platform;

namespace Ropebreaker.Game.Level;

/// <summary>One upgrade button: its level, price and value.</summary>
public sealed class UpgradeScript : Component
{
}
