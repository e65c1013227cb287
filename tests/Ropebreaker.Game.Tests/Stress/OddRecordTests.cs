/*
 * Boots the game on save records with negative or extreme counts and checks what it holds in
 * memory, logs and writes back. One test hands the record to GameBoot; the other writes the file
 * itself, wins a level and boots again on the result.
 */
using Ropebreaker.Game.Core;
using Ropebreaker.Game.Level;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Stress;

/// <summary>Save records that play cannot make but an edited file or the developer panel's typed level can.</summary>
public sealed class OddRecordTests
{
    /// <summary>
    /// Each count is corrected separately: (-3, 120) becomes (0, 120) and (4, -50) becomes (4, 0).
    /// </summary>
    [Theory]
    [InlineData(-3, 120)]
    [InlineData(4, -50)]
    [InlineData(int.MinValue, int.MinValue)]
    public void A_count_below_zero_starts_from_zero_with_a_warning_and_the_rest_of_the_record_is_kept(int level, int coins)
    {
        using var folder = new SaveFolder();
        Directory.CreateDirectory(folder.Path);

        using var game = GameBoot.IntoMenu(folder.Path, new SaveData { level = level, coins = coins, upgradeLevels = [2, 1] });

        Assert.True(game.LoggedStart(LogLevel.Warning, "SA: The save record in " + folder.SaveFile + " holds level"), "no warning names the file");
        Assert.Equal((Math.Max(0, level), Math.Max(0, coins)), SaveFolder.InMemory());
        // Shows that the upgrade levels outlive the correction: with [2, 1] stored, the rope label
        // reads LVL 3.
        Assert.Equal("LVL 3", game.FindAll<UpgradeScript>(includeInactive: true).Single(u => u.SceneObject.Name == "Rope Upgrade").levelText.Text);
        Assert.True(game.Find<BossScript>() is not null, "no boss to play");
    }

    [Fact]
    public void A_win_at_the_largest_level_count_keeps_that_count_and_the_game_boots_on_it_again()
    {
        using var folder = new SaveFolder();
        Directory.CreateDirectory(folder.Path);
        // One more win would take int.MaxValue past the range of int, where unchecked addition
        // wraps to int.MinValue.
        File.WriteAllBytes(folder.SaveFile, SaveRecordWriter.Write(new SaveData { level = int.MaxValue }));

        using (var game = GameBoot.IntoGame(new HeadlessOptions { Seed = 3, DataDirectory = folder.Path, SceneSwitches = [nameof(GameManager.oneHitDestruction)] }))
        {
            Assert.True(new ScriptedPlayer(game).PlayLevel().Won);
        }

        Assert.Equal(int.MaxValue, folder.OnDisk()!.level);
        using var again = GameBoot.IntoMenu(folder.Path);
        Assert.Equal(int.MaxValue, SaveFolder.InMemory().Level);
        // A wrapped, negative level would be corrected with a warning at this boot, so a log
        // without warnings also rules that out.
        Assert.DoesNotContain(again.Log, e => e.Level >= LogLevel.Warning);
    }
}
