namespace Ropebreaker.Platform;

/// <summary>Receives a rope's contacts after its step; the span is valid only during the call.</summary>
public delegate void RopeContactsHandler(Rope rope, ReadOnlySpan<RopeContact> contacts);
