/*
 * Boots the headless game on a SaveFolder, disturbs that folder or the sound mid-level, and
 * compares the record on disk with the level and coins in memory. SaveFolder.InMemory and
 * CoinLabel read static game state rather than a game passed to them, so they belong after the
 * boot they are meant to check. ScriptedPlayer does the playing, and the fixed seed makes its
 * levels repeatable.
 */
using System.Globalization;
using Ropebreaker.Game.Level;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Stress;

/// <summary>
/// The data folder taken away or locked mid-level, no sound device, and the process killed mid-level: progress
/// survives.
/// </summary>
public sealed class FaultTests
{
    private const int Seed = 3;

    [Fact]
    public void The_save_folder_removed_mid_level_is_made_again_when_the_win_is_saved_and_a_restart_shows_the_next_level_and_the_coins()
    {
        using var folder = new SaveFolder();
        using (var game = GameBoot.IntoGame(new HeadlessOptions { Seed = Seed, DataDirectory = folder.Path }))
        {
            var player = new ScriptedPlayer(game);
            Assert.True(player.PlayUntilPulling());
            // SaveFolder only picks a name, and Directory.Delete throws on a missing folder, so
            // the game must have created it by now.
            Directory.Delete(folder.Path, recursive: true);

            Assert.True(player.PlayLevel().Won);
            Assert.DoesNotContain(game.Log, e => e.Level == LogLevel.Error);
        }

        // The first game is disposed by here and no record is passed in, so the level and coins
        // shown must come from the file the win wrote.
        using var restarted = GameBoot.IntoMenu(folder.Path);
        var saved = folder.OnDisk()!;
        Assert.Equal(1, saved.level);
        Assert.True(saved.coins > 0, "no coins saved");
        Assert.Equal((saved.level, saved.coins), SaveFolder.InMemory());
        Assert.Equal(saved.coins.ToString(CultureInfo.InvariantCulture), CoinLabel());
    }

    [Fact]
    public void A_read_only_save_folder_mid_level_is_logged_keeps_the_last_save_readable_and_the_next_save_after_it_is_writable_again_stores_all()
    {
        using var folder = new SaveFolder();
        using var game = GameBoot.IntoGame(new HeadlessOptions { Seed = Seed, DataDirectory = folder.Path });
        var player = new ScriptedPlayer(game);
        Assert.True(player.PlayUntilPulling());
        // Null when nothing has been saved yet; the comparisons below count a missing file as
        // level 0 with 0 coins.
        var before = folder.OnDisk();
        folder.MakeReadOnly();

        Assert.True(player.PlayLevel().Won);
        var lockedOut = folder.OnDisk();
        Assert.Equal(before?.level ?? 0, lockedOut?.level ?? 0);
        Assert.Equal(before?.coins ?? 0, lockedOut?.coins ?? 0);
        Assert.True(game.LoggedStart(LogLevel.Error, "SA: Could not save"), "no log line says the save failed");

        // The next level's early end pays its earnings, which saves.
        folder.MakeWritable();
        new ScriptedPlayer(game).PlayFor(3f);
        game.PointerUp();
        game.Click("End Button");
        var saved = folder.OnDisk()!;
        // Ending early wins no level, so a 1 on disk is the earlier win, held in memory since its
        // save failed.
        Assert.Equal(1, saved.level);
        Assert.Equal(SaveFolder.InMemory(), (saved.level, saved.coins));
    }

    [Fact]
    public void Without_a_sound_device_a_level_is_won_and_saved_as_with_one()
    {
        var results = new[] { true, false }.Select(sound =>
        {
            using var game = GameBoot.IntoGame(new HeadlessOptions { Seed = Seed, SoundDevice = sound });
            var result = new ScriptedPlayer(game).PlayLevel();
            Assert.DoesNotContain(game.Log, e => e.Level == LogLevel.Error);
            return (result, game.SavedLevel(), game.SavedCoins());
        }).ToList();

        // Without this, two equal losses would satisfy the comparison below.
        Assert.True(results[0].result.Won);
        Assert.Equal(results[0], results[1]);
    }

    [Theory]
    [InlineData(31)]
    [InlineData(32)]
    [InlineData(33)]
    public void A_process_killed_at_random_points_of_its_levels_restarts_with_every_level_and_coin_of_the_last_completed_save(int seed)
    {
        using var folder = new SaveFolder();
        var random = new Random(seed);
        // The lives share one folder, so each boots on whatever the one before left there; the
        // first finds no file and starts from 0.
        for (var life = 0; life < 4; life++)
        {
            // Each life is left without shutting down, as a killed process is: nothing runs on its way out.
            var game = GameBoot.IntoMenu(folder.Path);
            var disk = folder.OnDisk();
            Assert.Equal((disk?.level ?? 0, disk?.coins ?? 0), SaveFolder.InMemory());
            Assert.Equal((disk?.coins ?? 0).ToString(CultureInfo.InvariantCulture), CoinLabel());

            // The upper bound is exclusive, so the length is a whole number from 2 to 69,
            // repeatable for each seed.
            new ScriptedPlayer(game).PlayFor(random.Next(2, 70));

            var atKill = folder.OnDisk();
            // Memory and disk must agree at whatever moment play stops, or a kill there would lose
            // progress.
            Assert.Equal(SaveFolder.InMemory(), (atKill?.level ?? 0, atKill?.coins ?? 0));
            Assert.True((atKill?.level ?? 0) >= (disk?.level ?? 0), $"seed {seed}, life {life}: the save went back a level");
        }
    }

    private static string CoinLabel() => GameManager.instance.moneyText.Text;
}
