namespace Ropebreaker.Platform;

/// <summary>The persistent data folder, created on first use.</summary>
public static class Storage
{
    /// <summary>The folder's path, without a trailing separator.</summary>
    public static string PersistentDataPath
    {
        get
        {
            var path = Engine.Current.DataDirectory;
            Directory.CreateDirectory(path);
            return path;
        }
    }

    /// <summary><c>$XDG_DATA_HOME/Ropebreaker</c>, else <c>~/.local/share/Ropebreaker</c>.</summary>
    public static string DefaultDataDirectory()
    {
        var dataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(dataHome) || !Path.IsPathRooted(dataHome))
        {
            dataHome = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        }

        return Path.Combine(dataHome, "Ropebreaker");
    }
}
