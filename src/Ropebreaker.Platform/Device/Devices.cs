namespace Ropebreaker.Platform;

/// <summary>
/// The running engine's device services: those the host registered, else stand-ins that only log (vibration as on
/// the desktop; alerts, the browser and both analytics services do nothing), so the game never has to test for them.
/// </summary>
public static class Devices
{
    private static readonly NoDevice Missing = new();
    private static readonly DesktopVibrationDevice LoggedVibration = new();

    public static IVibrationDevice Vibration => Find<IVibrationDevice>() ?? LoggedVibration;

    public static IAlertDialog AlertDialog => Find<IAlertDialog>() ?? Missing;

    public static IBrowserOpener Browser => Find<IBrowserOpener>() ?? Missing;

    public static IAppEventService AppEvents => Find<IAppEventService>() ?? Missing;

    public static IGameAnalyticsService GameAnalytics => Find<IGameAnalyticsService>() ?? Missing;

    private static T? Find<T>() where T : class => Engine.Current.Services.Find<T>();
}
