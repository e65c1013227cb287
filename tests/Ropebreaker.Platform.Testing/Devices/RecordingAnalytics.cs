/*
 * Keeps the calls to two analytics interfaces in one list, so a test can check their order across
 * both services. Each interface method appends one AnalyticsCall and fills only the properties its
 * operation has; the others keep their defaults. HeadlessEngine registers a single instance under
 * both interfaces and empties it through Forget.
 */
using Ropebreaker.Platform;

namespace Ropebreaker.Testing;

/// <summary>Both analytics services in one recorder, so their calls keep one order.</summary>
public sealed class RecordingAnalytics : IAppEventService, IGameAnalyticsService
{
    private readonly List<AnalyticsCall> calls = [];

    /// <summary>
    /// A live view of the list: Forget also empties what a test already holds.
    /// </summary>
    public IReadOnlyList<AnalyticsCall> Calls => calls;

    public void Initialize(string applicationId, string locale) =>
        calls.Add(new AnalyticsCall(AnalyticsCallKind.AppEventsInitialize) { Name = applicationId, Locale = locale });

    public void LogEvent(string name, double? valueToSum, IReadOnlyList<KeyValuePair<string, object?>>? parameters) =>
        calls.Add(new AnalyticsCall(AnalyticsCallKind.AppEvent) { Name = name, ValueToSum = valueToSum, Parameters = Copy(parameters) });

    public void Initialize() => calls.Add(new AnalyticsCall(AnalyticsCallKind.AnalyticsInitialize));

    public void ProgressionEvent(ProgressionStatus status, string name) =>
        calls.Add(new AnalyticsCall(AnalyticsCallKind.Progression) { Name = name, Status = status });

    public void DesignEvent(string name, IReadOnlyList<KeyValuePair<string, object?>>? fields) =>
        calls.Add(new AnalyticsCall(AnalyticsCallKind.Design) { Name = name, Parameters = Copy(fields) });

    /// <summary>
    /// Copies into a new array, so a caller that later changes its list does not alter the record;
    /// null becomes empty, so readers can enumerate without a check.
    /// </summary>
    private static KeyValuePair<string, object?>[] Copy(IReadOnlyList<KeyValuePair<string, object?>>? parameters) =>
        parameters is null ? [] : [.. parameters];

    /// <summary>Drops the calls recorded so far.</summary>
    public void Forget() => calls.Clear();
}
