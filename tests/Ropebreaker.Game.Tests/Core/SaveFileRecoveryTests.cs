/*
 * Calls SaveFile and SaveRecordReader directly, with no game booted, on damaged, oversized,
 * misplaced and half-written files. The constructor adds a sink to the static Log, so each test
 * can check which entries a load or save has produced, and Dispose removes it again. A refused
 * file is expected under the .bad name with a warning and a new record in its place. A save passes
 * through a .tmp file, and several tests put something in the way of that name or leave a remnant
 * there.
 */
using Ropebreaker.Game.Core;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Tests.Core;

/// <summary>What the loader makes of files that are not save records, and how a save replaces the file.</summary>
public sealed class SaveFileRecoveryTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ropebreaker-save-").FullName;
    private readonly List<LogEntry> log = [];
    /// <summary>
    /// Held in a field so that Dispose hands Log the same delegate that was added. Log is static,
    /// so a sink left behind would go on collecting entries from later tests.
    /// </summary>
    private readonly Action<LogEntry> sink;

    public SaveFileRecoveryTests()
    {
        sink = log.Add;
        Log.AddSink(sink);
    }

    private string SavePath => Path.Combine(folder, "save.data");

    private string KeptPath => SavePath + ".bad";

    [Fact]
    public void Ten_thousand_damaged_files_each_give_a_new_record_a_warning_and_a_kept_copy()
    {
        // The fixed seed makes every run use the same cases, so a failure can be repeated.
        var random = new Random(8);
        var valid = DamagedSaveFiles.Valid();
        var alwaysDamaged = DamagedSaveFiles.Truncations(valid)
            .Append(DamagedSaveFiles.OversizedList())
            .Append(DamagedSaveFiles.OtherRootType());
        // Turned into a list at once, since its count is needed next and both generators draw from
        // the same Random. The flips must be drawn before the random bytes for the cases to stay
        // the same.
        var flips = DamagedSaveFiles.SingleByteFlips(valid, random).ToList();
        // Random files fill up what is left of 10,000 after the flips, one truncation for each
        // byte of the valid file, and the two single cases. The count asserted below catches a
        // generator that yields a different number.
        var randoms = DamagedSaveFiles.RandomBytes(random).Take(10_000 - flips.Count - valid.Length - 2);

        var cases = alwaysDamaged.Concat(randoms).Select(b => (Bytes: b, MustFail: true))
            .Concat(flips.Select(b => (Bytes: b, MustFail: false)))
            .ToList();
        Assert.Equal(10_000, cases.Count);

        foreach (var (bytes, mustFail) in cases)
        {
            log.Clear();
            File.WriteAllBytes(SavePath, bytes);

            var record = SaveFile.Load(SavePath);

            // Looks for the path right after the prefix, which separates the refusal of a whole
            // file from the warning about a negative count.
            var warned = log.Exists(e => e.Level == LogLevel.Warning && e.Text.StartsWith("SA: " + SavePath, StringComparison.Ordinal));
            if (warned)
            {
                Assert.Equivalent(new SaveData(), record);
                Assert.False(File.Exists(SavePath));
                Assert.Equal(bytes, File.ReadAllBytes(KeptPath));
            }
            else
            {
                // A flip inside a value is still a save record: it is read, and the file is left alone. A count it
                // turns negative starts from zero, with a warning of its own.
                Assert.False(mustFail, $"accepted a damaged file of {bytes.Length} bytes");
                Assert.All(log, e => Assert.EndsWith(SaveFile.CountFromZero + ".", e.Text, StringComparison.Ordinal));
                Assert.True(record.level >= 0 && record.coins >= 0, $"level {record.level}, {record.coins} coins");
                Assert.Equal(bytes, File.ReadAllBytes(SavePath));
            }
        }
    }

    /// <summary>
    /// The second row is the smallest size that must be refused, one byte over the limit.
    /// </summary>
    [Theory]
    [InlineData(256L * 1024 * 1024)]
    [InlineData(SaveRecordFormat.MaxFileBytes + 1L)]
    public void A_file_larger_than_a_record_is_refused_after_reading_one_byte_past_the_limit(long length)
    {
        var stream = new CountingZeroStream(length);

        var refusal = Assert.Throws<InvalidDataException>(() => SaveRecordReader.Read(stream));

        Assert.Contains("more than a save record can be", refusal.Message, StringComparison.Ordinal);
        // One byte past the limit is enough to prove the file too long, so the amount read is the
        // same for both lengths and does not grow with the file.
        Assert.Equal(SaveRecordFormat.MaxFileBytes + 1, stream.BytesRead);
    }

    [Fact]
    public void A_file_of_256_megabytes_is_kept_aside_whole_with_a_warning()
    {
        const long length = 256L * 1024 * 1024;
        using (var sparse = File.Create(SavePath))
        {
            // Sets the length without writing any content, which keeps the test quick in spite of
            // the size.
            sparse.SetLength(length);
        }

        var record = SaveFile.Load(SavePath);

        Assert.Equivalent(new SaveData(), record);
        var warning = Assert.Single(log);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.StartsWith("SA: " + SavePath + " is not a save record", warning.Text, StringComparison.Ordinal);
        // Only the length is compared, which shows that the file was kept whole and not cut at the
        // reader's limit.
        Assert.Equal(length, new FileInfo(KeptPath).Length);
    }

    [Fact]
    public void A_save_file_that_is_a_folder_is_moved_aside_with_its_contents_and_the_next_save_succeeds()
    {
        Directory.CreateDirectory(SavePath);
        File.WriteAllText(Path.Combine(SavePath, "notes.txt"), "mine");

        var record = SaveFile.Load(SavePath);
        var warning = Assert.Single(log);
        SaveFile.Write(SavePath, new SaveData { level = 2 });

        Assert.Equivalent(new SaveData(), record);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.StartsWith("SA: " + SavePath + " is not a save record (it is a folder)", warning.Text, StringComparison.Ordinal);
        Assert.Equal("mine", File.ReadAllText(Path.Combine(KeptPath, "notes.txt")));
        Assert.Equal(2, SavedRecords.ReadFile(SavePath).level);
        // Still the one warning from the load, so the save that followed logged nothing.
        Assert.Single(log);
    }

    [Fact]
    public void A_partial_file_left_by_a_crash_is_removed_and_the_last_good_file_is_read()
    {
        SaveFile.Write(SavePath, new SaveData { level = 6 });
        // The first 20 bytes of a valid record stand for a save that was interrupted.
        File.WriteAllBytes(SavePath + ".tmp", DamagedSaveFiles.Valid()[..20]);

        var record = SaveFile.Load(SavePath);

        Assert.Equal(6, record.level);
        // Listing the folder rules out a leftover .tmp and also a .bad copy.
        Assert.Equal(["save.data"], Directory.GetFiles(folder).Select(Path.GetFileName));
        Assert.Empty(log);
    }

    [Fact]
    public void A_save_replaces_the_whole_file_and_leaves_no_partial_file_behind()
    {
        // The first record is longer than the second. Writing over it in place would leave its
        // tail behind, which the byte comparison would show.
        SaveFile.Write(SavePath, new SaveData { level = 1, upgradeLevels = [5, 5, 5, 5, 5, 5, 5, 5, 5] });
        SaveFile.Write(SavePath, new SaveData { level = 2 });

        Assert.Equal(SaveRecordWriter.Write(new SaveData { level = 2 }), File.ReadAllBytes(SavePath));
        Assert.Equal(["save.data"], Directory.GetFiles(folder).Select(Path.GetFileName));
        Assert.Empty(log);
    }

    [Theory]
    [InlineData("the partial file's name is taken by a folder")]
    [InlineData("the upgrade list is longer than a record may hold")]
    public void A_save_that_cannot_write_logs_an_error_and_keeps_the_last_good_file(string obstacle)
    {
        SaveFile.Write(SavePath, new SaveData { level = 3 });
        var good = File.ReadAllBytes(SavePath);
        var next = new SaveData { level = 4 };
        if (obstacle.StartsWith("the partial", StringComparison.Ordinal))
        {
            Directory.CreateDirectory(SavePath + ".tmp");
        }
        else
        {
            // One item over the limit makes SaveRecordWriter throw, so here the save fails on its
            // content and not on the file system.
            next.upgradeLevels = [.. new int[SaveRecordFormat.MaxUpgradeLevels + 1]];
        }

        // The failure must not reach the caller: Write returns normally and reports it through the
        // log.
        SaveFile.Write(SavePath, next);

        var entry = Assert.Single(log);
        Assert.Equal(LogLevel.Error, entry.Level);
        Assert.StartsWith("SA: Could not save " + SavePath, entry.Text, StringComparison.Ordinal);
        // The earlier file is unchanged byte for byte, so neither obstacle may damage it before
        // the new record is complete.
        Assert.Equal(good, File.ReadAllBytes(SavePath));
    }

    public void Dispose()
    {
        Log.RemoveSink(sink);
        Directory.Delete(folder, recursive: true);
    }
}
