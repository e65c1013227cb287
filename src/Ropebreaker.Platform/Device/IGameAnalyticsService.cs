namespace Ropebreaker.Platform;

/// <summary>The game analytics service. Main thread only.</summary>
public interface IGameAnalyticsService
{
    void Initialize();

    /// <summary>A progression event: the player started, completed or failed the step called <paramref name="name"/>.</summary>
    void ProgressionEvent(ProgressionStatus status, string name);

    /// <summary>
    /// A design event with custom fields in the order given, sent as they are, not merged with the service's own.
    /// The list is read during the call.
    /// </summary>
    void DesignEvent(string name, IReadOnlyList<KeyValuePair<string, object?>>? fields);
}
