using System.Globalization;
using Ropebreaker.Game.Tests.Core;
using Ropebreaker.Platform;
using Ropebreaker.Testing;
using Xunit.Abstractions;

namespace Ropebreaker.Game.Tests.Play;

/// <summary>Every level template played in a row by the scripted player, on one save file, from a first boot.</summary>
public sealed class CampaignTests(ITestOutputHelper output)
{
    private const int Levels = 12;
    private const float MaxSeconds = 180f;
    private const string Rope = "Rope Upgrade";
    private const string Pull = "Pull Upgrade";

    [Fact]
    public void The_twelve_levels_are_won_in_a_row_within_three_minutes_each_with_the_upgrades_bought_between_them()
    {
        using var game = GameBoot.IntoGame(new HeadlessOptions { Seed = 1 });

        // On many threads the solver's results vary from run to run on these bosses; one thread replays a campaign.
        game.Engine.GetModule<PhysicsWorld>().MultiThreaded = false;
        var player = new ScriptedPlayer(game);
        var savePath = Path.Combine(game.DataDirectory, "save.data");

        output.WriteLine("level | seconds | parts torn / total | throws | bought on its menu | coins after");
        for (var level = 1; level <= Levels; level++)
        {
            var boughtBefore = player.Purchases.Count;
            var result = player.PlayLevel(MaxSeconds);
            var saved = SavedRecords.ReadFile(savePath);
            var bought = string.Join(", ", player.Purchases.Skip(boughtBefore));
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{level} | {result.Seconds:0.0} | {result.PartsTorn} / {result.PartsTotal} | {result.Throws} | {bought} | {saved.coins}"));

            Assert.True(result.Won, $"level {level}: no win panel after {result.Seconds:0.0} s, {result.PartsTorn} of {result.PartsTotal} parts torn");
            Assert.Equal(level, saved.level);
        }

        // Each tap on a card bought one level of it: the cards and the save file agree with the taps.
        var upgrades = SavedRecords.ReadFile(savePath).upgradeLevels;
        int[] tapped = [player.Purchases.Count(p => p == Rope), player.Purchases.Count(p => p == Pull)];
        output.WriteLine($"cards after the campaign: {game.Card(Rope)}; {game.Card(Pull)}");
        Assert.Equal(tapped, upgrades);
        Assert.Equal(tapped, new[] { ShownLevel(Rope) - 1, ShownLevel(Pull) - 1 });
        Assert.All(tapped, count => Assert.True(count > 0));

        int ShownLevel(string card) => int.Parse(game.Card(card).Split(' ')[1], CultureInfo.InvariantCulture);
    }
}
