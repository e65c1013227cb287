/*
 * Turns each app-event call into a journal entry, passing a call name and a callback that writes
 * that call's own fields.
 */
namespace Ropebreaker.Platform;

/// <summary>The app-event service of the desktop build: every call becomes a line of analytics.jsonl, nothing leaves the machine.</summary>
public sealed class DesktopAppEventService : IAppEventService
{
    private readonly AnalyticsJournal journal = new("appEvents");

    public void Initialize(string applicationId, string locale) => journal.Append("initialize", writer =>
    {
        writer.WriteString("applicationId", applicationId);
        writer.WriteString("locale", locale);
    });

    public void LogEvent(string name, double? valueToSum, IReadOnlyList<KeyValuePair<string, object?>>? parameters) =>
        journal.Append("event", writer =>
        {
            writer.WriteString("name", name);
            // The JSON writer throws on NaN and infinity, so a missing or non-finite value becomes
            // null: 2.5 stays 2.5, NaN turns into null. The field is present either way.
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
}
