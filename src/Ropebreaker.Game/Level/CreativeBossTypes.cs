namespace Ropebreaker.Game.Level;

/// <summary>Which boss the creative mode works on.</summary>
public enum CreativeBossTypes
{
    Velmira = 0,
    Zarvel = 1,
    Durnip = 2,
    Pellwick = 3,
    F = 4,
}
