namespace Ropebreaker.Platform;

/// <summary>
/// The engine log. Entries go to every attached sink, in the order the sinks were attached.
/// Main thread only.
/// </summary>
public static class Log
{
    private static Action<LogEntry>[] sinks = [];

    /// <summary>Attaches a sink that receives every later entry.</summary>
    public static void AddSink(Action<LogEntry> sink)
    {
        ArgumentNullException.ThrowIfNull(sink);
        sinks = [.. sinks, sink];
    }

    /// <summary>Detaches a sink attached earlier; unknown sinks are ignored.</summary>
    public static void RemoveSink(Action<LogEntry> sink) => sinks = Array.FindAll(sinks, s => s != sink);

    public static void Debug(string text) => Write(LogLevel.Debug, text);

    public static void Info(string text) => Write(LogLevel.Information, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Write(LogLevel level, string text)
    {
        var entry = new LogEntry(level, text ?? string.Empty);
        foreach (var sink in sinks)
        {
            sink(entry);
        }
    }
}
