using Ropebreaker.Platform;

namespace Ropebreaker.Game.Core;

/// <summary>
/// The save file on disk. Saves replace the file in one rename, so a crash or a full disk mid-save leaves the last
/// good file in place; a file that cannot be read is kept aside for inspection and the game starts afresh.
/// </summary>
internal static class SaveFile
{
    private const string DamagedSuffix = ".bad";

    private const string PartialSuffix = ".tmp";

    /// <summary>How the warning about a count below zero ends.</summary>
    public const string CountFromZero = "a count below zero starts from zero, the rest of the record is kept";

    /// <summary>The record in the file, or a new one when there is no file or it is not a save record.</summary>
    public static SaveData Load(string path)
    {
        RemovePartial(path + PartialSuffix);
        if (Directory.Exists(path))
        {
            KeepDamaged(path, "it is a folder");
            return new SaveData();
        }

        if (!File.Exists(path))
        {
            return new SaveData();
        }

        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            return Counted(SaveRecordReader.Read(stream), path);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            KeepDamaged(path, e.Message);
            return new SaveData();
        }
    }

    /// <summary>
    /// Writes the record whole; a failure is logged and the game goes on with the record in memory. A data folder
    /// removed while the game runs is made again, so the next save after it keeps everything.
    /// </summary>
    public static void Write(string path, SaveData record)
    {
        var partial = path + PartialSuffix;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var bytes = SaveRecordWriter.Write(record);
            using (var stream = new FileStream(partial, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(partial, path, overwrite: true);
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"SA: Could not save {path}: {e.Message}");
        }
    }

    /// <summary>
    /// Play never leaves a level or coin count below zero; an edited or foreign file can, and a negative level would
    /// pick the level templates backwards at every boot. Such a count starts from zero; the rest of the record stays.
    /// </summary>
    private static SaveData Counted(SaveData record, string path)
    {
        if (record.level < 0 || record.coins < 0)
        {
            Log.Warning($"SA: The save record in {path} holds level {record.level} and {record.coins} coins; {CountFromZero}.");
            record.level = Math.Max(0, record.level);
            record.coins = Math.Max(0, record.coins);
        }

        return record;
    }

    /// <summary>A save cut short by a crash leaves its partial file; the last good file is still in place.</summary>
    private static void RemovePartial(string partial)
    {
        if (!File.Exists(partial))
        {
            return;
        }

        try
        {
            File.Delete(partial);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"SA: Could not remove the unfinished save {partial}: {e.Message}");
        }
    }

    /// <summary>Moves a file, or a folder in its place, aside whole, so nothing in it is lost.</summary>
    private static void KeepDamaged(string path, string reason)
    {
        var kept = path + DamagedSuffix;
        try
        {
            if (Directory.Exists(path))
            {
                Directory.Move(path, kept);
            }
            else
            {
                File.Move(path, kept, overwrite: true);
            }

            Log.Warning($"SA: {path} is not a save record ({reason}); kept it as {kept} and started a new record.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"SA: {path} is not a save record ({reason}) and could not be moved aside ({e.Message}); started a new record.");
        }
    }
}
