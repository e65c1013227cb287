namespace Ropebreaker.Game.Core;

/// <summary>A place for the editor's project checks; it does nothing in the game.</summary>
public sealed class ProjectCheck
{
}
