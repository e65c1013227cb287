using Ropebreaker.Testing;
using Xunit.Abstractions;

namespace Ropebreaker.Game.Tests.Stress;

/// <summary>
/// A short stretch of the long session the soak tool plays: the same save file through wins, early losses and
/// retries, bought upgrades and every mode switch once.
/// </summary>
public sealed class SoakTests(ITestOutputHelper output)
{
    [Fact]
    public void Levels_in_a_row_leave_no_stray_objects_no_errors_and_the_save_file_keeps_the_levels_won_and_the_coins()
    {
        using var session = new SoakSession(seed: 2);
        var played = new List<SoakLevel>();
        var lastModePlay = SoakSession.FirstModePlay + ModeSwitchedScenes.All.Count - 1;
        for (var i = 0; i <= lastModePlay; i++)
        {
            played.Add(session.PlayNext());
            output.WriteLine(played[^1].ToString());
        }

        Assert.Empty(session.Faults);
        Assert.Contains(played, p => p.Outcome == SoakOutcome.Won);
        Assert.Contains(played, p => p.Outcome == SoakOutcome.Lost);
        Assert.True(session.Upgrades > 0, "no upgrade bought");
        Assert.Equal(ModeSwitchedScenes.All.Order(), played.Where(p => p.Mode is not null).Select(p => p.Mode!).Distinct().Order());
        Assert.All(played, p => Assert.Equal(0, p.Census.Stray));

        var last = played[^1];
        Assert.Equal(last.Level - (last.Outcome == SoakOutcome.Won ? 0 : 1), session.Game.SavedLevel());
        Assert.Equal(last.Coins, session.Game.SavedCoins());
    }
}
