namespace Ropebreaker.Platform;

/// <summary>
/// What a modal alert shows. Pressing a button runs its handler, closes the alert and then runs
/// <see cref="Dismissed"/>, which also runs when the alert is closed any other way. Texts are shown as given,
/// missing ones as empty.
/// </summary>
public sealed class Alert
{
    public string? Title { get; init; }

    public string? Message { get; init; }

    public AlertButton? Positive { get; init; }

    public AlertButton? Neutral { get; init; }

    /// <summary>Runs once each time the alert closes; it may show the same alert again.</summary>
    public Action? Dismissed { get; init; }
}
