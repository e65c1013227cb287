namespace Ropebreaker.Platform;

/// <summary>
/// Stands in for a device service the host did not register: nothing happens, and each call but the analytics
/// initialisations is noted in the log at debug level. An alert is never answered, so its handlers never run.
/// </summary>
internal sealed class NoDevice : IAlertDialog, IBrowserOpener, IAppEventService, IGameAnalyticsService
{
    public void Show(Alert alert) => Log.Debug($"No alert dialog: \"{alert.Title}\" not shown.");

    public bool Open(string? address)
    {
        Log.Debug($"No browser: \"{address}\" not opened.");
        return false;
    }

    public void Initialize(string applicationId, string locale)
    {
    }

    public void Initialize()
    {
    }

    public void LogEvent(string name, double? valueToSum, IReadOnlyList<KeyValuePair<string, object?>>? parameters) =>
        Log.Debug($"No app-event service: {name} not sent.");

    public void ProgressionEvent(ProgressionStatus status, string name) =>
        Log.Debug($"No analytics service: {status} {name} not sent.");

    public void DesignEvent(string name, IReadOnlyList<KeyValuePair<string, object?>>? fields) =>
        Log.Debug($"No analytics service: {name} not sent.");
}
