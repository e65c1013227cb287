namespace Ropebreaker.Platform;

/// <summary>The social network's app-event service. Main thread only.</summary>
public interface IAppEventService
{
    void Initialize(string applicationId, string locale);

    /// <summary>
    /// Logs a named event with an optional value to sum and its parameters in the order given (values are numbers,
    /// texts or flags; null for a missing one). The list may change after the call; it is read during it.
    /// </summary>
    void LogEvent(string name, double? valueToSum, IReadOnlyList<KeyValuePair<string, object?>>? parameters);
}
