using Ropebreaker.Platform;

namespace Ropebreaker.Testing;

/// <summary>One call that reached an analytics service, its parameters copied as they were at the call.</summary>
public sealed record AnalyticsCall(AnalyticsCallKind Kind)
{
    /// <summary>The event's name; the application identifier of the app-event initialisation.</summary>
    public string? Name { get; init; }

    /// <summary>The locale of the app-event initialisation.</summary>
    public string? Locale { get; init; }

    public double? ValueToSum { get; init; }

    public ProgressionStatus? Status { get; init; }

    /// <summary>An app event's parameters or a design event's fields, in their order.</summary>
    public IReadOnlyList<KeyValuePair<string, object?>> Parameters { get; init; } = [];

    /// <summary>The parameter named <paramref name="key"/>; throws when there is none.</summary>
    public object? this[string key] => Parameters.Single(p => p.Key == key).Value;

    public override string ToString() =>
        $"{Kind} {Status} {Name} {ValueToSum} {{{string.Join(", ", Parameters.Select(p => $"{p.Key} = {p.Value}"))}}}";
}
