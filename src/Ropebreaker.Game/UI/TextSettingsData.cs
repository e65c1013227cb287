namespace Ropebreaker.Game.UI;

/// <summary>The text-style asset that the settings asset names.</summary>
public sealed class TextSettingsData
{
}
