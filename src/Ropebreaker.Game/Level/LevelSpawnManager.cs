using Ropebreaker.Game.Core;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Level;

/// <summary>
/// The level spawner of the game scene: works out which template the saved level plays, the level number the
/// analytics report and how many passes through the template list are complete. The templates repeat in order.
/// </summary>
public sealed class LevelSpawnManager : Component
{
    public static LevelSpawnManager scr = null!;

    /// <summary>Number of templates, numbered from 1.</summary>
    public int levelCount = 1;

    /// <summary>The saved level plus one: the level number the analytics report.</summary>
    public int levelNumber;

    /// <summary>Number of the template the level plays.</summary>
    public int levelName;

    /// <summary>Completed passes through the template list.</summary>
    public int loops;

    protected override void OnCreate() => scr = this;

    // The scene creates the spawner before the game manager, so this runs before the manager's start, which may
    // start the level and report these values at once.
    protected override void OnStart() => SetValues();

    public void SetValues()
    {
        var level = SA.GetLevel();
        levelNumber = level + 1;
        loops = level / levelCount;
        levelName = (level % levelCount) + 1;
    }
}
