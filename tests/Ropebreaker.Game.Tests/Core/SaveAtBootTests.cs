/*
 * Prepares a data folder, boots the game on it and checks what the boot, the game scene and a win
 * do to the save file and to SA.SaveData. Each test has its own temporary folder, so the file a
 * test writes before booting plays the part of an earlier run. The loader works during the boot,
 * which means the folder must be ready before GameBoot.IntoGame is called. Later saves come from
 * the game scene's first start, from SA.Save and from a won level. Games are disposed at the end
 * of each test method, before Dispose deletes the folder.
 */
using Ropebreaker.Game.Core;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Core;

/// <summary>The save record through whole boots: files left by an earlier run, saving switched off, a blocked folder.</summary>
public sealed class SaveAtBootTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ropebreaker-boot-").FullName;

    private string SavePath => Path.Combine(folder, "save.data");

    public static TheoryData<string> DamagedFiles() => ["random bytes", "truncated", "another record type", "oversized list", "empty"];

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_kept_aside_with_a_warning_and_the_game_starts_on_a_new_record(string damage)
    {
        var valid = DamagedSaveFiles.Valid();
        // The random case skips zero-length arrays, because the empty file is a case of its own
        // and falls to the last arm.
        var bytes = damage switch
        {
            "random bytes" => DamagedSaveFiles.RandomBytes(new Random(3)).First(b => b.Length > 0),
            "truncated" => valid[..(valid.Length / 2)],
            "another record type" => DamagedSaveFiles.OtherRootType(),
            "oversized list" => DamagedSaveFiles.OversizedList(),
            _ => [],
        };
        File.WriteAllBytes(SavePath, bytes);

        using var game = GameBoot.IntoGame(new HeadlessOptions { DataDirectory = folder });

        Assert.True(game.LoggedStart(LogLevel.Warning, "SA: " + SavePath + " is not a save record"));
        // A new record but for the upgrades' start levels, which the game scene puts in at once.
        Assert.Equivalent(new SaveData { upgradeLevels = [0, 0] }, SA.SaveData);
        // The kept copy must hold the damaged bytes exactly. It is compared again after SA.Save,
        // to show that a later save writes to the normal name and leaves the copy alone.
        Assert.Equal(bytes, File.ReadAllBytes(SavePath + ".bad"));
        SA.Save();
        Assert.Equal(bytes, File.ReadAllBytes(SavePath + ".bad"));
        Assert.Equal(0, SavedRecords.ReadFile(SavePath).level);
    }

    [Fact]
    public void The_record_of_an_earlier_run_is_loaded_and_a_win_writes_the_next_level()
    {
        File.WriteAllBytes(SavePath, SaveRecordWriter.Write(new SaveData { level = 5, coins = 40, firstLevelPlayed = true, levelStarts = 2 }));

        using var game = GameBoot.IntoGame(new HeadlessOptions { DataDirectory = folder });
        SA.StartGame(true);
        SA.EndGame(true, 0f, false, true);

        // The win raises level 5 to 6 while coins, flag and start count come through unchanged, so
        // the record saved is the one that was loaded and not a new one.
        var saved = SavedRecords.ReadFile(SavePath);
        Assert.Equal((6, 40, true, 2), (saved.level, saved.coins, saved.firstLevelPlayed, saved.levelStarts));
    }

    [Fact]
    public void The_boot_writes_no_file_the_game_scene_writes_the_new_record_and_the_first_win_writes_level_1()
    {
        using var game = HeadlessGame.Boot(new HeadlessOptions { DataDirectory = folder });
        // Stepping stops as soon as scene 1 is active, before its objects have had their first
        // start, so the missing file below speaks for the boot alone.
        Assert.True(game.StepUntil(() => game.ActiveScene == 1, GameBoot.MaxBootSeconds));
        Assert.False(File.Exists(SavePath));

        // The game scene's first start puts the upgrades' start levels into the new record and saves it.
        game.Step();
        Assert.Equal(0, SavedRecords.ReadFile(SavePath).level);

        SA.StartGame(true);
        SA.EndGame(true, 0f, false, true);

        Assert.Equal(1, SavedRecords.ReadFile(SavePath).level);
    }

    [Fact]
    public void With_saving_switched_off_the_file_is_neither_read_nor_written_and_wins_count_in_memory_only()
    {
        var earlier = SaveRecordWriter.Write(new SaveData { level = 5 });
        File.WriteAllBytes(SavePath, earlier);
        var options = new HeadlessOptions { DataDirectory = folder, ChangeSettings = s => s.loadSettings.loadSaveData = false };

        // The same options serve two boots in turn. The first game is disposed before the second
        // starts, so a level that survived could only have come from a file.
        using (GameBoot.IntoGame(options))
        {
            // 0 and not 5, which shows that the existing file was not read.
            Assert.Equal(0, SA.SaveData!.level);
            SA.StartGame(true);
            SA.EndGame(true, 0f, false, true);
            Assert.Equal(1, SA.SaveData.level);
        }

        using (GameBoot.IntoGame(options))
        {
            Assert.Equal(0, SA.SaveData!.level);
        }

        // Comparing bytes rather than the level also catches a rewrite that holds the same values.
        Assert.Equal(earlier, File.ReadAllBytes(SavePath));
    }

    /// <summary>
    /// The two obstacles are met at different times. A file in place of the data folder is noticed
    /// at boot, while a folder on the temporary name leaves the boot silent and shows only when a
    /// save is tried.
    /// </summary>
    [Theory]
    [InlineData("the data folder is a file", true)]
    [InlineData("the unfinished save's name is taken by a folder", false)]
    public void When_the_data_folder_cannot_be_written_a_win_logs_an_error_and_still_shows(string blocked, bool warnsAtBoot)
    {
        var dataFolder = Path.Combine(folder, "data");
        if (blocked == "the data folder is a file")
        {
            File.WriteAllText(dataFolder, "not a folder");
        }
        else
        {
            // CreateDirectory makes the parents too, so the data folder itself exists and only the
            // name of the temporary file is blocked.
            Directory.CreateDirectory(Path.Combine(dataFolder, "save.data.tmp"));
        }

        using var game = GameBoot.IntoGame(new HeadlessOptions { DataDirectory = dataFolder });
        Assert.Equal(warnsAtBoot, game.LoggedStart(LogLevel.Warning, "SA: "));
        SA.StartGame(true);

        SA.EndGame(true, 3.5f, false, true);
        game.StepSeconds(3.5f + game.FrameTime);

        Assert.True(game.LoggedStart(LogLevel.Error, "SA: Could not save"));
        // The failed save takes nothing from the running game: the win still counts in memory and
        // its panel opens after the usual delay.
        Assert.Equal(1, SA.SaveData!.level);
        Assert.Equal("win coins", game.VisiblePanels());
    }

    [Fact]
    public void A_save_file_that_is_a_folder_is_moved_aside_whole_with_a_warning_and_the_first_win_is_saved()
    {
        Directory.CreateDirectory(SavePath);
        // A file inside the folder lets the test tell a move of the whole folder from a deletion
        // followed by an empty replacement.
        File.WriteAllText(Path.Combine(SavePath, "notes.txt"), "mine");

        using var game = GameBoot.IntoGame(new HeadlessOptions { DataDirectory = folder });
        Assert.True(game.LoggedStart(LogLevel.Warning, "SA: " + SavePath + " is not a save record (it is a folder)"));
        SA.StartGame(true);
        SA.EndGame(true, 0f, false, true);

        Assert.Equal("mine", File.ReadAllText(Path.Combine(SavePath + ".bad", "notes.txt")));
        Assert.Equal(1, SavedRecords.ReadFile(SavePath).level);
        // With the folder out of the way the name is free again, so no save may have logged an
        // error.
        Assert.False(game.LoggedStart(LogLevel.Error, "SA: "));
    }

    [Fact]
    public void A_partial_save_left_by_a_crash_is_removed_at_boot_and_the_earlier_record_is_loaded()
    {
        File.WriteAllBytes(SavePath, SaveRecordWriter.Write(new SaveData { level = 5 }));
        // The partial file comes from a record of level 6 and the good one holds 5, so the level
        // loaded tells which of the two was used.
        File.WriteAllBytes(SavePath + ".tmp", SaveRecordWriter.Write(new SaveData { level = 6 })[..30]);

        using var game = GameBoot.IntoGame(new HeadlessOptions { DataDirectory = folder });

        Assert.Equal(5, SA.SaveData!.level);
        Assert.False(File.Exists(SavePath + ".tmp"));
        // A leftover partial file is an expected state, so its removal goes without a warning.
        Assert.False(game.LoggedStart(LogLevel.Warning, "SA: "));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
