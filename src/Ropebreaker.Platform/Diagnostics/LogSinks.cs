namespace Ropebreaker.Platform;

/// <summary>
/// An ordered set of log sinks. Adding and removing may happen on any thread; writing walks the set as it stood
/// when the write began.
/// </summary>
internal sealed class LogSinks
{
    private readonly Lock gate = new();
    private Action<LogEntry>[] sinks = [];

    public void Add(Action<LogEntry> sink)
    {
        ArgumentNullException.ThrowIfNull(sink);
        lock (gate)
        {
            sinks = [.. sinks, sink];
        }
    }

    public void Remove(Action<LogEntry> sink)
    {
        lock (gate)
        {
            sinks = Array.FindAll(sinks, s => s != sink);
        }
    }

    public void Write(LogEntry entry)
    {
        foreach (var sink in Volatile.Read(ref sinks))
        {
            sink(entry);
        }
    }
}
