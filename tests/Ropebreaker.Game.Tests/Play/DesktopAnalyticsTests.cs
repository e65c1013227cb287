/*
 * Plays the first level with the desktop analytics service installed and reads back the JSON lines
 * it wrote. The order matters: boot, replace the services, reach scene 1, play, then read the file
 * from the game's data directory.
 */
using System.Text.Json;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Play;

/// <summary>The analytics file the desktop build keeps, after the scripted player has won the first level.</summary>
public sealed class DesktopAnalyticsTests
{
    private const float MaxSeconds = 120f;

    [Fact]
    public void After_a_won_level_analytics_jsonl_holds_its_start_and_its_win_in_order()
    {
        using var game = HeadlessGame.Boot(new HeadlessOptions { Seed = 2 });

        // The services the desktop registers, in place of the recorder, before the game scene reports anything.
        var desktop = new DesktopAnalytics(game.DataDirectory);
        // One object serves both interfaces, so calls to either service land in one file and their
        // relative order can be checked.
        game.Engine.Services.Add<IAppEventService>(desktop).Add<IGameAnalyticsService>(desktop);
        Assert.True(game.StepUntil(() => game.ActiveScene == 1, GameBoot.MaxBootSeconds), "the boot never reached scene 1");
        game.Step();

        var result = new ScriptedPlayer(game).PlayLevel(MaxSeconds);

        Assert.True(result.Won, $"no win panel after {result.Seconds:0.0} s");
        // Keeps the lines whose name starts with "level"; other events may be written without
        // disturbing the expected order.
        var levelLines = File.ReadLines(Path.Combine(game.DataDirectory, "analytics.jsonl"))
            .Select(line => JsonDocument.Parse(line).RootElement)
            .Where(line => line.TryGetProperty("name", out var name) && name.GetString()!.StartsWith("level", StringComparison.Ordinal))
            .ToList();
        Assert.Equal(
            ["appEvents event levelStart", "gameAnalytics progression levelStart_0001", "appEvents event levelFinish", "gameAnalytics progression levelComplete_0001"],
            levelLines.Select(l => $"{l.GetProperty("service").GetString()} {l.GetProperty("call").GetString()} {l.GetProperty("name").GetString()}"));
        Assert.Equal(["start", "complete"], levelLines.Where(l => l.TryGetProperty("status", out _)).Select(l => l.GetProperty("status").GetString()));

        // Indices 0 and 2 are the appEvents lines, as the order asserted above guarantees; 1 and 3
        // are the gameAnalytics ones.
        var start = levelLines[0].GetProperty("parameters");
        var finish = levelLines[2].GetProperty("parameters");
        Assert.Equal(1, start.GetProperty("level_number").GetInt32());
        Assert.Equal(1, finish.GetProperty("level_number").GetInt32());
        Assert.Equal("win", finish.GetProperty("result").GetString());
        // The cast drops the fraction: a run of 41.7 s allows a reported time of 1 to 41.
        Assert.InRange(finish.GetProperty("time").GetInt32(), 1, (int)result.Seconds);
    }
}
