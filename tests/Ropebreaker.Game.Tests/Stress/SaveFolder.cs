using Ropebreaker.Game.Core;
using Ropebreaker.Game.Level;

namespace Ropebreaker.Game.Tests.Stress;

/// <summary>A data folder of its own for a test that breaks it, removed with everything in it at the end.</summary>
internal sealed class SaveFolder : IDisposable
{
    private const UnixFileMode Writable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode ReadOnly = UnixFileMode.UserRead | UnixFileMode.UserExecute;

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), $"ropebreaker-faults-{Guid.NewGuid():N}");

    public string SaveFile => System.IO.Path.Combine(Path, "save.data");

    // A folder in the place of the file the save is first written to stops a save as a read-only folder does.
    private string Blocker => SaveFile + ".tmp";

    /// <summary>The record on disk, or null when there is no save file.</summary>
    public SaveData? OnDisk()
    {
        if (!File.Exists(SaveFile))
        {
            return null;
        }

        using var file = File.OpenRead(SaveFile);
        return SaveRecordReader.Read(file);
    }

    /// <summary>
    /// Makes the folder read-only. The superuser writes through file modes (and Windows has none for folders), so
    /// there the save is stopped by a folder where its first file would go instead.
    /// </summary>
    public void MakeReadOnly()
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(Blocker);
            return;
        }

        File.SetUnixFileMode(Path, ReadOnly);
        var probe = System.IO.Path.Combine(Path, "probe");
        try
        {
            File.WriteAllText(probe, string.Empty);
            File.Delete(probe);
            Directory.CreateDirectory(Blocker);
        }
        catch (UnauthorizedAccessException)
        {
        }
    }

    public void MakeWritable()
    {
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(Path, Writable);
        }

        if (Directory.Exists(Blocker))
        {
            Directory.Delete(Blocker);
        }
    }

    public void Dispose()
    {
        if (Directory.Exists(Path))
        {
            MakeWritable();
            Directory.Delete(Path, recursive: true);
        }
    }

    /// <summary>The level and coins the game holds in memory, as the menu shows them.</summary>
    public static (int Level, int Coins) InMemory() => (SA.SaveData!.level, GameManager.instance.currentMoney);
}
