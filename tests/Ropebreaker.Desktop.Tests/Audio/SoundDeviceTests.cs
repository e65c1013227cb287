using System.Diagnostics;
using Ropebreaker.Desktop.Audio;

namespace Ropebreaker.Desktop.Tests.Audio;

/// <summary>
/// The program in its window, playing the recorded first level with and without a sound device. The device is chosen
/// through the Linux sound library's per-user configuration, with no sound server to fall back on.
/// </summary>
public sealed class SoundDeviceTests : IDisposable
{
    // Past the start tap, the first throw and some steering of the recorded level (recorded at 540 x 960).
    private const int Frames = 480;

    private readonly string folder = Directory.CreateTempSubdirectory("ropebreaker-sound-").FullName;

    [Theory]
    [InlineData("pcm.!default { type null }", "")]
    [InlineData("pcm.!default { type hw card 63 }", "[Warning] " + WindowAudioOutput.NoDeviceWarning)]
    public void The_level_plays_with_a_sound_device_in_silence_and_without_one_after_a_single_warning(string device, string soundLines)
    {
        File.WriteAllText(Path.Combine(folder, ".asoundrc"), device + "\n");
        var screenshot = Path.Combine(folder, "last.png");

        var (exitCode, output, errors) = RunGame(
            "--frames", Frames.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "--size", "540x960",
            "--data-dir", Path.Combine(folder, "data"),
            "--replay", RecordedLevel(),
            "--screenshot", screenshot);

        Assert.Equal(0, exitCode);
        Assert.Equal(string.Empty, errors);
        Assert.Contains("levelStart_0001", output, StringComparison.Ordinal);
        Assert.Equal(soundLines, string.Join('\n', output.Split('\n').Where(l => l.Contains("sound", StringComparison.OrdinalIgnoreCase))));
        Assert.True(new FileInfo(screenshot).Length > 0, "no frame was drawn");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static string RecordedLevel()
    {
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(directory.FullName, "Ropebreaker.slnx")))
        {
            directory = directory.Parent ?? throw new DirectoryNotFoundException("the repository's root is not above the tests");
        }

        return Path.Combine(directory.FullName, "tests", "replays", "level1.replay");
    }

    /// <summary>Runs the program on the display there is, or on a virtual one, with this test's folder as its home.</summary>
    private (int ExitCode, string Output, string Errors) RunGame(params string[] arguments)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Ropebreaker.dll");
        var start = new ProcessStartInfo
        {
            FileName = string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ? "xvfb-run" : "dotnet",
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (start.FileName == "xvfb-run")
        {
            start.ArgumentList.Add("-a");
            start.ArgumentList.Add("dotnet");
        }

        start.ArgumentList.Add(program);
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        start.Environment["HOME"] = folder;

        // A sound server would stand in for the configured device.
        start.Environment["PULSE_SERVER"] = "unix:" + Path.Combine(folder, "no-server");

        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output, errors.Result);
    }
}
