namespace Ropebreaker.Game.Level;

/// <summary>Boss kinds; a <see cref="Zarvel"/> tunes the hook and the rope when it starts.</summary>
public enum Bosses
{
    Zarvel = 0,
    Others = 1,
}
