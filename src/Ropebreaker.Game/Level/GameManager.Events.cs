using Ropebreaker.Game.Analytics;
using Ropebreaker.Game.Core;

namespace Ropebreaker.Game.Level;

public sealed partial class GameManager
{
    private const string LevelType = "normal";

    /// <summary>Reports the level's start: its parameters to the app events, its progression name to the analytics.</summary>
    public void EventLevelStart()
    {
        EventScript.LevelStart(LevelInfos(SA.SaveData!.levelStarts));
        EventScript.LevelStart(EventScript.ProgressionName("levelStart_", LevelSpawnManager.scr.levelNumber));
    }

    /// <summary>Reports the level's end, won or lost; the level just played, though a win has already advanced the saved one.</summary>
    public void EventLevelEnd(bool win)
    {
        var infos = LevelInfos(SA.SaveData!.levelStarts + 1);
        infos.Add("result", win ? "win" : "lose");
        infos.Add("progress", 100);
        infos.Add("continue", 0);
        EventScript.LevelEnd(infos);
        EventScript.LevelEnd(LevelSpawnManager.scr.levelNumber, win);
    }

    public void EventTutorial(string step) => EventScript.CustomEvent("tutorial", new OrderedDictionary<string, object?>
    {
        { "level_number", LevelSpawnManager.scr.levelNumber },
        { "tutorial_completed", step },
    });

    public void EventCustomExample() => EventScript.CustomEvent("example", new OrderedDictionary<string, object?>
    {
        { "level_number", LevelSpawnManager.scr.levelNumber },
    });

    /// <summary>The parameters both level events begin with, in the order they are reported.</summary>
    private static OrderedDictionary<string, object?> LevelInfos(int levelCount)
    {
        var spawner = LevelSpawnManager.scr;
        return new OrderedDictionary<string, object?>
        {
            { "level_number", spawner.levelNumber },
            { "level_name", spawner.levelName },
            { "level_count", levelCount },
            { "level_loop", spawner.loops + 1 },
            { "level_random", bool.FalseString },
            { "level_type", LevelType },
        };
    }
}
