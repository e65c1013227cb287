namespace Ropebreaker.Platform;

/// <summary>
/// Both analytics services of the desktop build in one: every call becomes a line of analytics.jsonl in the data
/// folder, and nothing leaves the machine. Register the one instance as both services.
/// </summary>
/// <param name="dataDirectory">The persistent data folder, made on the first call.</param>
public sealed class DesktopAnalytics(string dataDirectory) : IAppEventService, IGameAnalyticsService
{
    private const string AppEvents = "appEvents";
    private const string GameAnalytics = "gameAnalytics";

    private readonly AnalyticsJournal journal = new(dataDirectory);

    public void Initialize(string applicationId, string locale) => journal.Append(AppEvents, "initialize", writer =>
    {
        writer.WriteString("applicationId", applicationId);
        writer.WriteString("locale", locale);
    });

    public void LogEvent(string name, double? valueToSum, IReadOnlyList<KeyValuePair<string, object?>>? parameters) =>
        journal.Append(AppEvents, "event", writer =>
        {
            writer.WriteString("name", name);
            if (valueToSum is { } value && double.IsFinite(value))
            {
                writer.WriteNumber("valueToSum", value);
            }
            else
            {
                writer.WriteNull("valueToSum");
            }

            AnalyticsJournal.WriteParameters(writer, "parameters", parameters);
        });

    public void Initialize() => journal.Append(GameAnalytics, "initialize", _ => { });

    public void ProgressionEvent(ProgressionStatus status, string name) => journal.Append(GameAnalytics, "progression", writer =>
    {
        writer.WriteString("status", status.ToString().ToLowerInvariant());
        writer.WriteString("name", name);
    });

    public void DesignEvent(string name, IReadOnlyList<KeyValuePair<string, object?>>? fields) => journal.Append(GameAnalytics, "design", writer =>
    {
        writer.WriteString("name", name);
        AnalyticsJournal.WriteParameters(writer, "fields", fields);
    });
}
