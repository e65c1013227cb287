namespace Ropebreaker.Testing;

/// <summary>How one level of a soak ended.</summary>
public enum SoakOutcome
{
    Won,

    /// <summary>Ended early with the END button, as planned.</summary>
    Lost,

    /// <summary>Not won in the time allowed, then ended with the END button.</summary>
    TimedOut,

    /// <summary>
    /// The switch left the level in a state the pointer cannot leave (the menu over a running level); reloaded
    /// through the panel switcher's reload, as a designer would from the scene.
    /// </summary>
    Stuck,
}
