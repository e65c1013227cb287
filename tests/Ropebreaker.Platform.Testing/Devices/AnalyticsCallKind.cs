namespace Ropebreaker.Testing;

/// <summary>Which analytics operation a recorded call was.</summary>
public enum AnalyticsCallKind
{
    /// <summary>The app-event service's initialisation.</summary>
    AppEventsInitialize,

    /// <summary>An app event.</summary>
    AppEvent,

    /// <summary>The game analytics service's initialisation.</summary>
    AnalyticsInitialize,

    /// <summary>A progression event of the game analytics service.</summary>
    Progression,

    /// <summary>A design event of the game analytics service.</summary>
    Design,
}
