namespace Ropebreaker.Game.Level;

/// <summary>The two upgrades coins buy; also the index into the game manager's upgrade levels.</summary>
public enum UpgradeType
{
    Length = 0,
    Strength = 1,
}
