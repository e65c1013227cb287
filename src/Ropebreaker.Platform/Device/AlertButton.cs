namespace Ropebreaker.Platform;

/// <summary>A button of an <see cref="Alert"/>: its label and what pressing it does.</summary>
public sealed record AlertButton(string? Label, Action? Pressed);
