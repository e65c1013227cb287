/*
 * Exercises the checks on the replay and screenshot paths against real files in a temporary
 * folder. Each refusal must be an IOException whose message starts with the flag and the path and
 * holds no line break. Usable paths, and null for a flag that was not given, must pass without an
 * exception.
 */
using Ropebreaker.Desktop.Hosting;

namespace Ropebreaker.Desktop.Tests.Hosting;

/// <summary>Paths given to the flags that cannot work are refused in one line before any window opens.</summary>
public sealed class LaunchFilesTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so every row gets its own folder, which
    /// Dispose removes.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("ropebreaker-launch-").FullName;

    /// <summary>
    /// Rows carry a kind instead of a path, because this static data cannot know the folder of the
    /// instance that will run them. The second value is the text expected right after the path.
    /// </summary>
    public static TheoryData<string, string> UnusableReplays() => new()
    {
        { "a folder", " is a folder, not a replay file" },
        { "missing", " cannot be read: Could not find file" },
        { "malformed", ": replay line 2: expected 'seconds down|move|up x y' or 'seconds key NAME', got 'tap'" },
    };

    [Theory]
    [MemberData(nameof(UnusableReplays))]
    public void An_unusable_replay_is_refused_in_one_line_that_names_it(string kind, string reason)
    {
        var path = kind switch
        {
            "a folder" => folder,
            "missing" => Path.Combine(folder, "none.txt"),
            _ => Path.Combine(folder, "taps.txt"),
        };
        File.WriteAllLines(Path.Combine(folder, "taps.txt"), ["0.5 down 10 20", "tap"]);

        var refusal = Assert.Throws<IOException>(() => LaunchFiles.ReadReplay(path));

        // Only the start is compared, since the system's own text may follow "Could not find
        // file".
        Assert.StartsWith("--replay " + path + reason, refusal.Message, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    [Fact]
    public void A_readable_replay_gives_its_events()
    {
        var path = Path.Combine(folder, "taps.txt");
        File.WriteAllLines(path, ["0.5 down 10 20", "0.6 up 10 20"]);

        Assert.Equal(2, LaunchFiles.ReadReplay(path)!.Events.Count);
        Assert.Null(LaunchFiles.ReadReplay(null));
    }

    [Fact]
    public void A_screenshot_path_that_cannot_be_written_is_refused_in_one_line()
    {
        var aFile = Path.Combine(folder, "taken");
        File.WriteAllText(aFile, "a file");
        // The parent of this path is a file, so no folder can be made there for the picture.
        var underAFile = Path.Combine(aFile, "shot.png");
        var aFolder = Path.Combine(folder, "shots.png");
        Directory.CreateDirectory(aFolder);

        var cannotWrite = Assert.Throws<IOException>(() => LaunchFiles.CheckScreenshot(underAFile));
        var isFolder = Assert.Throws<IOException>(() => LaunchFiles.CheckScreenshot(aFolder));

        Assert.StartsWith("--screenshot " + underAFile + " cannot be written: ", cannotWrite.Message, StringComparison.Ordinal);
        Assert.Equal("--screenshot " + aFolder + " is a folder, not a file name", isFolder.Message);
        Assert.DoesNotContain('\n', cannotWrite.Message);
    }

    [Fact]
    public void A_writable_screenshot_path_gets_its_folder_and_no_file_until_the_picture_is_taken()
    {
        var fresh = Path.Combine(folder, "out", "shot.png");
        var existing = Path.Combine(folder, "old.png");
        // Old content shows whether the check truncates or overwrites a picture that is already
        // there.
        File.WriteAllText(existing, "last run");

        LaunchFiles.CheckScreenshot(fresh);
        LaunchFiles.CheckScreenshot(existing);
        LaunchFiles.CheckScreenshot(null);

        Assert.True(Directory.Exists(Path.Combine(folder, "out")));
        Assert.False(File.Exists(fresh));
        Assert.Equal("last run", File.ReadAllText(existing));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
