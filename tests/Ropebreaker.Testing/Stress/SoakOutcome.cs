namespace Ropebreaker.Testing;

/// <summary>How one level of a soak ended.</summary>
public enum SoakOutcome
{
    Won,

    /// <summary>Ended early with the END button, as planned.</summary>
    Lost,

    /// <summary>Not won in the time allowed, then ended with the END button.</summary>
    TimedOut,
}
