using Ropebreaker.Game.Level;

namespace Ropebreaker.Game.Content;

/// <summary>
/// One level template as authored: its boss figure file, the boss's kinds, and the difficulty its level controller
/// starts from.
/// </summary>
internal sealed record AuthoredLevel(
    string FigureFile,
    CreativeBossTypes CreativeType,
    int Percentage = 50,
    Level.Bosses Type = Level.Bosses.Zarvel,
    float Offset = 0.25f);
