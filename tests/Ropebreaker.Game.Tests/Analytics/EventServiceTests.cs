/*
 * Checks what EventScript sends to analytics and writes to the log for levels and custom events.
 * Each test boots a whole game, and the constructor notes how many calls and log lines the boot
 * produced, so that Calls and Dumps show only what the test caused. EventScript and SA are static,
 * so the tests drive the service by setting SA.IsGame, sending events and stepping the game's
 * time. The running time counts only while SA.IsGame is true.
 */
using Ropebreaker.Game.Analytics;
using Ropebreaker.Game.Core;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Analytics;

/// <summary>The event service as the analytics services and the log see it, on the kept boot object of the game.</summary>
public sealed class EventServiceTests : IDisposable
{
    private readonly HeadlessGame game = GameBoot.IntoGame();
    private readonly int bootCalls;
    private readonly int bootLines;

    public EventServiceTests()
    {
        // Field initialisers run before the constructor body, so the game has finished booting
        // when these counts are taken.
        bootCalls = game.Analytics.Count;
        bootLines = game.Log.Count;
    }

    /// <summary>
    /// Evaluated afresh on each read, so it includes calls made since the last one.
    /// </summary>
    private IEnumerable<AnalyticsCall> Calls => game.Analytics.Skip(bootCalls);

    /// <summary>
    /// Only information entries count; warnings and errors do not show up in these comparisons.
    /// </summary>
    private IEnumerable<string> Dumps => game.Log.Skip(bootLines).Where(e => e.Level == LogLevel.Information).Select(e => e.Text);

    /// <summary>
    /// Numbers are padded to four digits, 42 to 0042, and longer ones are kept whole, 12345 staying
    /// as it is.
    /// </summary>
    [Theory]
    [InlineData(1, true, "levelStart_0001", ProgressionStatus.Complete, "levelComplete_0001")]
    [InlineData(42, false, "levelStart_0042", ProgressionStatus.Fail, "levelFail_0042")]
    [InlineData(12345, true, "levelStart_12345", ProgressionStatus.Complete, "levelComplete_12345")]
    public void Progression_events_are_named_for_the_level_with_at_least_four_digits(
        int level, bool win, string startName, ProgressionStatus endStatus, string endName)
    {
        EventScript.LevelStart(EventScript.ProgressionName("levelStart_", level));
        EventScript.LevelEnd(level, win);

        // Compares the whole list, so an extra or missing call fails as well as a wrong name.
        Assert.Equal(
            [(ProgressionStatus.Start, startName), (endStatus, endName)],
            Calls.Select(c => (c.Status!.Value, c.Name!)));
        Assert.All(Calls, c => Assert.Equal(AnalyticsCallKind.Progression, c.Kind));
        Assert.Equal([startName + "\n", endName + "\n"], Dumps);
    }

    [Fact]
    public void A_level_sends_its_start_and_its_finish_with_the_running_time_in_whole_seconds_added_last()
    {
        SA.IsGame = true;
        EventScript.LevelStart(Payload());
        game.StepSeconds(30f);

        // Time with no level running (the menu, the end screens) is not counted.
        SA.IsGame = false;
        game.StepSeconds(10f);
        SA.IsGame = true;
        game.StepSeconds(29.9f);
        // A new payload, so adding the result cannot change the one already sent with the start.
        var end = Payload();
        end.Add("result", "win");
        EventScript.LevelEnd(end);

        Assert.Equal(["levelStart", "levelFinish"], Calls.Select(c => c.Name));
        Assert.All(Calls, c => Assert.Equal(AnalyticsCallKind.AppEvent, c.Kind));
        // Parameters keep their order of insertion, and the service puts time after the result the
        // caller added.
        Assert.Equal(
            ["level_number", "level_name", "level_type", "result", "time"],
            Calls.Last().Parameters.Select(p => p.Key));
        // Counts 30 + 29.9 = 59.9 seconds and cuts to 59, where rounding would give 60; the 10
        // seconds outside the level would have made it 69.
        Assert.Equal(59, Calls.Last()["time"]);
        Assert.Equal(
            [
                "level_start\nlevel_number = 12\nlevel_name = 3\nlevel_type = normal\n",
                "level_finish\nlevel_number = 12\nlevel_name = 3\nlevel_type = normal\nresult = win\ntime = 59\n",
            ],
            Dumps);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_custom_event_goes_to_the_design_events_then_the_app_events_and_one_without_parameters_only_to_the_log(bool debug)
    {
        // The flag governs the log alone: the analytics calls are the same for both values.
        EventScript.debug_ = debug;

        EventScript.CustomEvent("tutorial", new OrderedDictionary<string, object?> { ["tutorial_completed"] = "hold", ["level_number"] = 1 });
        EventScript.CustomEvent("example");

        // The event without parameters is missing here, as it reaches neither kind of analytics
        // event.
        Assert.Equal(
            [(AnalyticsCallKind.Design, "tutorial"), (AnalyticsCallKind.AppEvent, "tutorial")],
            Calls.Select(c => (c.Kind, c.Name!)));
        Assert.All(Calls, c => Assert.Equal(["tutorial_completed", "level_number"], c.Parameters.Select(p => p.Key)));
        Assert.Equal(debug ? ["tutorial\ntutorial_completed = hold\nlevel_number = 1\n", "example\n"] : [], Dumps);
    }

    [Fact]
    public void A_second_event_service_switches_itself_off_and_the_first_keeps_timing()
    {
        var first = EventScript.eventScript;
        SA.IsGame = true;
        EventScript.LevelStart(Payload());
        game.StepSeconds(2f);

        // One rival sits on the same object as the first service and one on an object of its own;
        // both must give way.
        var second = SA.Init!.AddComponent<EventScript>();
        var elsewhere = SceneObject.Create("Stray Events").AddComponent<EventScript>();
        game.StepSeconds(2.5f);
        var end = Payload();
        end.Add("result", "lose");
        EventScript.LevelEnd(end);

        Assert.Same(first, EventScript.eventScript);
        Assert.False(second.Enabled);
        Assert.False(elsewhere.Enabled);
        // The 2 seconds before and 2.5 after the rivals appear make 4.5, cut to 4, so adding them
        // neither restarts the clock nor counts time twice.
        Assert.Equal(4, Calls.Last()["time"]);
    }

    public void Dispose() => game.Dispose();

    private static OrderedDictionary<string, object?> Payload() => new()
    {
        ["level_number"] = 12,
        ["level_name"] = 3,
        ["level_type"] = "normal",
    };
}
