/*
 * Plays a level from the menu and compares the recorded analytics calls and information log
 * entries, word for word and in order. Boot starts the game on a save in a temporary folder and
 * notes how many calls and log entries exist by then. Calls and Dumps skip those, so a test sees
 * only what its own actions caused. Boot must therefore come first in each test, and it also sets
 * the game that Dispose shuts down.
 */
using Ropebreaker.Game.Core;
using Ropebreaker.Game.Level;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Level;

/// <summary>What the analytics services and the log receive about a level played from the menu.</summary>
public sealed class LevelPayloadTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ropebreaker-payloads-").FullName;
    private HeadlessGame game = null!;
    private int callsBefore;
    private int linesBefore;

    /// <summary>
    /// Evaluated anew at each use, so it includes calls made after Boot returned.
    /// </summary>
    private IEnumerable<AnalyticsCall> Calls => game.Analytics.Skip(callsBefore);

    private IEnumerable<string> Dumps => game.Log.Skip(linesBefore).Where(e => e.Level == LogLevel.Information).Select(e => e.Text);

    [Theory]
    [InlineData(true, "win", "levelComplete_0001")]
    [InlineData(false, "lose", "levelFail_0001")]
    public void The_first_level_reports_its_start_and_its_end_with_their_parameters_in_order(bool win, string result, string endName)
    {
        Boot(savedLevel: 0);

        game.Click("Start Button");
        // The report gives whole seconds, so 12.5 seconds of play appear as time = 12.
        game.StepSeconds(12.5f);
        if (win)
        {
            GameManager.instance.FinishGame();
        }
        else
        {
            game.Click("End Button");
        }

        // The start reports the count of level starts before this one, 0, and the finish reports
        // 1. Progress is 100 for a loss as well as for a win.
        Assert.Equal(
            [
                "AppEvent  levelStart  {level_number = 1, level_name = 1, level_count = 0, level_loop = 1, level_random = False, level_type = normal}",
                "Progression Start levelStart_0001  {}",
                $"AppEvent  levelFinish  {{level_number = 1, level_name = 1, level_count = 1, level_loop = 1, level_random = False, level_type = normal, result = {result}, progress = 100, continue = 0, time = 12}}",
                $"Progression {(win ? "Complete" : "Fail")} {endName}  {{}}",
            ],
            Calls.Select(c => c.ToString()));
        Assert.Equal(
            [
                "level_start\nlevel_number = 1\nlevel_name = 1\nlevel_count = 0\nlevel_loop = 1\nlevel_random = False\nlevel_type = normal\n",
                "levelStart_0001\n",
                $"level_finish\nlevel_number = 1\nlevel_name = 1\nlevel_count = 1\nlevel_loop = 1\nlevel_random = False\nlevel_type = normal\nresult = {result}\nprogress = 100\ncontinue = 0\ntime = 12\n",
                endName + "\n",
            ],
            Dumps);
    }

    /// <summary>
    /// Event names pad the level number to four digits and keep longer numbers whole. For saved
    /// level 12344, 12332 levels lie beyond the first twelve; 12332 = 11 x 1121 + 1, so the
    /// template is the second after the tutorial, 3. The pass is 1 + 1121 + 1 = 1123.
    /// </summary>
    [Theory]
    [InlineData(6, 3, "levelStart_0007", 7, 7, 3, 1)]
    [InlineData(12344, 0, "levelStart_12345", 12345, 3, 0, 1123)]
    public void A_later_level_reports_its_number_the_saved_level_starts_and_its_pass(
        int savedLevel, int levelStarts, string startName, int levelNumber, int template, int levelCount, int pass)
    {
        Boot(savedLevel, levelStarts);

        game.Click("Start Button");

        var start = Calls.First();
        // The cast makes the tuples hold object values like the recorded parameters. The filter
        // keeps the recorded order, so the order is checked too.
        Assert.Equal(
            [("level_number", (object?)levelNumber), ("level_name", template), ("level_count", levelCount), ("level_loop", pass)],
            start.Parameters.Where(p => p.Key is "level_number" or "level_name" or "level_count" or "level_loop").Select(p => (p.Key, p.Value)));
        Assert.Equal(startName, Calls.Last().Name);
    }

    [Fact]
    public void The_tutorial_step_and_the_example_reach_the_design_events_and_the_app_events()
    {
        Boot(savedLevel: 0);

        GameManager.instance.EventTutorial("hold");
        GameManager.instance.EventCustomExample();

        Assert.Equal(
            [
                "Design  tutorial  {level_number = 1, tutorial_completed = hold}",
                "AppEvent  tutorial  {level_number = 1, tutorial_completed = hold}",
                "Design  example  {level_number = 1}",
                "AppEvent  example  {level_number = 1}",
            ],
            Calls.Select(c => c.ToString()));
        Assert.Equal(["tutorial\nlevel_number = 1\ntutorial_completed = hold\n", "example\nlevel_number = 1\n"], Dumps);
    }

    public void Dispose()
    {
        // The game is shut down before the folder that holds its save is deleted.
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private void Boot(int savedLevel, int levelStarts = 0)
    {
        game = GameBoot.IntoMenu(folder, new SaveData { level = savedLevel, levelStarts = levelStarts });
        callsBefore = game.Analytics.Count;
        linesBefore = game.Log.Count;
    }
}
