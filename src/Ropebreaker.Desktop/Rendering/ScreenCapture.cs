using Raylib_cs;

namespace Ropebreaker.Desktop.Rendering;

/// <summary>Saves what has been drawn this frame as PNG.</summary>
internal static class ScreenCapture
{
    /// <summary>Call before the frame ends: the back buffer is read, so the pending 2D batch is drawn first.</summary>
    /// <exception cref="IOException">The file could not be written.</exception>
    public static void Save(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            CreateFolder(path);
            if (!Raylib.ExportImage(image, path))
            {
                throw new IOException($"could not write the screenshot {path}");
            }
        }
        catch (UnauthorizedAccessException e)
        {
            throw new IOException($"could not write the screenshot {path}: {e.Message}", e);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>Creates the folder the picture goes in, as saving it does.</summary>
    public static void CreateFolder(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null)
        {
            Directory.CreateDirectory(folder);
        }
    }
}
