namespace Ropebreaker.Platform;

/// <summary>The game analytics service of the desktop build: every call becomes a line of analytics.jsonl, nothing leaves the machine.</summary>
public sealed class DesktopGameAnalyticsService : IGameAnalyticsService
{
    private readonly AnalyticsJournal journal = new("gameAnalytics");

    public void Initialize() => journal.Append("initialize", _ => { });

    public void ProgressionEvent(ProgressionStatus status, string name) => journal.Append("progression", writer =>
    {
        writer.WriteString("status", status.ToString().ToLowerInvariant());
        writer.WriteString("name", name);
    });

    public void DesignEvent(string name, IReadOnlyList<KeyValuePair<string, object?>>? fields) => journal.Append("design", writer =>
    {
        writer.WriteString("name", name);
        AnalyticsJournal.WriteParameters(writer, "fields", fields);
    });
}
