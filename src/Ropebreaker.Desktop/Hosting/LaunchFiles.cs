using Ropebreaker.Desktop.Input;
using Ropebreaker.Desktop.Rendering;

namespace Ropebreaker.Desktop.Hosting;

/// <summary>
/// The files the flags name, tried before the window opens, so that a path that cannot work costs no run and
/// ends in one line that names the flag.
/// </summary>
internal static class LaunchFiles
{
    /// <summary>The replay the path names, or null without one.</summary>
    /// <exception cref="IOException">The file is a folder, cannot be read or is not a replay.</exception>
    public static PointerReplay? ReadReplay(string? path)
    {
        if (path is null)
        {
            return null;
        }

        if (Directory.Exists(path))
        {
            throw new IOException($"--replay {path} is a folder, not a replay file");
        }

        try
        {
            return PointerReplay.Parse(File.ReadLines(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"--replay {path} cannot be read: {e.Message}", e);
        }
        catch (FormatException e)
        {
            throw new IOException($"--replay {path}: {e.Message}", e);
        }
    }

    /// <summary>Makes sure the screenshot can be written where the path says, creating its folder as saving would.</summary>
    /// <exception cref="IOException">The path is a folder or cannot be written.</exception>
    public static void CheckScreenshot(string? path)
    {
        if (path is null)
        {
            return;
        }

        if (Directory.Exists(path))
        {
            throw new IOException($"--screenshot {path} is a folder, not a file name");
        }

        try
        {
            ScreenCapture.CreateFolder(path);
            var existed = File.Exists(path);
            using (new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite))
            {
            }

            if (!existed)
            {
                File.Delete(path);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"--screenshot {path} cannot be written: {e.Message}", e);
        }
    }
}
