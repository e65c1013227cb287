namespace Ropebreaker.Game.Core;

/// <summary>An asset type for the analytics services' keys; the game ships none and loads none.</summary>
public sealed class SDKData
{
}
