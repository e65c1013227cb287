/*
 * Lets the scripted player win the first level through the pointer and checks what remains: the
 * save file, the open panels, the pointer trace and a recorded replay. The seed is the input that
 * varies between runs, so a failure can be repeated by using the seed in its message.
 */
using System.Globalization;
using Ropebreaker.Testing;
using Xunit.Abstractions;

namespace Ropebreaker.Game.Tests.Play;

/// <summary>Whole levels played with the pointer alone by the scripted player.</summary>
public sealed class PlaythroughTests(ITestOutputHelper output)
{
    private const float MaxSeconds = 120f;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Level_one_is_won_within_two_minutes_and_the_save_file_keeps_the_next_level_and_the_coins(int seed)
    {
        using var game = Boot(seed);
        var player = new ScriptedPlayer(game);

        var result = player.PlayLevel(MaxSeconds);
        output.WriteLine($"seed {seed}: {result}");

        Assert.True(result.Won, $"seed {seed}: no win panel after {result.Seconds:0.0} s, {result.PartsTorn} parts torn");
        Assert.InRange(result.Seconds, 0f, MaxSeconds);
        // Saved levels count from zero, so 1 means that the second level comes next.
        Assert.Equal(1, game.SavedLevel());
        Assert.True(game.SavedCoins() > 0, $"seed {seed}: no coins saved");
        Assert.Equal("menu level coins", game.VisiblePanels());
    }

    [Fact]
    public void The_same_seed_plays_the_same_level_with_the_same_pointer()
    {
        // PlayOnce boots and disposes its own game, so the second run starts afresh and shares
        // just the seed with the first.
        var (first, firstTrace) = PlayOnce(seed: 3);
        var (second, secondTrace) = PlayOnce(seed: 3);

        Assert.Equal(first, second);
        Assert.Equal(firstTrace, secondTrace);
    }

    [Fact]
    public void A_level_recorded_for_the_window_taps_start_throws_and_taps_next_in_time_order_on_whole_pixels()
    {
        // The random name keeps test runs that overlap from writing to the same replay.
        var path = Path.Combine(Path.GetTempPath(), $"ropebreaker-{Guid.NewGuid():N}.replay");
        try
        {
            var result = ReplayRecorder.Record(path, seed: 2);

            var events = File.ReadLines(path).Where(line => !line.StartsWith('#')).Select(line => line.Split(' ')).ToList();
            var times = events.Select(e => float.Parse(e[0], CultureInfo.InvariantCulture)).ToList();
            var presses = events.Where(e => e[1] != "move").Select(e => e[1]).ToList();
            Assert.True(result.Won);
            Assert.Equal(times.Order(), times);
            // int.TryParse refuses text such as "12.5", which is how fractional pixels would be
            // caught.
            Assert.All(events, e => Assert.True(int.TryParse(e[2], out _) && int.TryParse(e[3], out _), string.Join(' ', e)));
            // A tap or a throw is one down and one up: two events for start, two per throw and two
            // for next. Three throws give 2 + 6 + 2 = 10.
            Assert.Equal(2 + (2 * result.Throws) + 2, presses.Count);
            Assert.Equal(Enumerable.Range(0, presses.Count).Select(i => i % 2 == 0 ? "down" : "up"), presses);
        }
        finally
        {
            File.Delete(path);
        }
    }

    private static (PlayResult Result, IReadOnlyList<string> Trace) PlayOnce(int seed)
    {
        using var game = Boot(seed);
        var player = new ScriptedPlayer(game);
        // Tuple items are evaluated from left to right, so the pointer's lines are read after the
        // level has been played.
        return (player.PlayLevel(MaxSeconds), player.Pointer.Lines);
    }

    private static HeadlessGame Boot(int seed) =>
        GameBoot.IntoGame(new HeadlessOptions { Seed = seed });
}
