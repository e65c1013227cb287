namespace Ropebreaker.Game.UI;

/// <summary>The interface panels of the game scene; the value names are printed by the switcher's warning.</summary>
public enum PanelType
{
    menu = 0,
    game = 1,
    win = 2,
    lose = 3,
    level = 4,
    coins = 5,
    settings = 6,
    dev = 7,
}
