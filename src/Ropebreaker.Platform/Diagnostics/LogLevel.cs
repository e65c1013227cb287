namespace Ropebreaker.Platform;

/// <summary>Severity of a log entry.</summary>
public enum LogLevel
{
    Debug,
    Information,
    Warning,
    Error,
}
