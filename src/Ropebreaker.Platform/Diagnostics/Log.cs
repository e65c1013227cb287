namespace Ropebreaker.Platform;

/// <summary>
/// The log. An entry goes to the sinks attached here, which hear every engine of the process (a host's console),
/// and then to the sinks of the engine current on the calling thread (<see cref="Engine.AddLogSink"/>), which hear
/// that engine alone. Each set hears entries in the order its sinks were attached.
/// </summary>
public static class Log
{
    private static readonly LogSinks ProcessSinks = new();

    /// <summary>Attaches a sink that receives every later entry of every engine.</summary>
    public static void AddSink(Action<LogEntry> sink) => ProcessSinks.Add(sink);

    /// <summary>Detaches a sink attached earlier; unknown sinks are ignored.</summary>
    public static void RemoveSink(Action<LogEntry> sink) => ProcessSinks.Remove(sink);

    public static void Debug(string text) => Write(LogLevel.Debug, text);

    public static void Info(string text) => Write(LogLevel.Information, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Write(LogLevel level, string text)
    {
        var entry = new LogEntry(level, text ?? string.Empty);
        ProcessSinks.Write(entry);
        Engine.CurrentOrNull?.LogSinks.Write(entry);
    }
}
