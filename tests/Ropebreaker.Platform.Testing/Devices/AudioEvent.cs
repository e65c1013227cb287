using Ropebreaker.Platform;

namespace Ropebreaker.Testing;

/// <summary>One call that reached the audio output, with the source's values at that moment.</summary>
/// <param name="Call">"play", "stop" or "update".</param>
/// <param name="Source">The source.</param>
/// <param name="Clip">Its clip's name, or null.</param>
/// <param name="Gain">Its gain after the mixer.</param>
/// <param name="Pitch">Its pitch.</param>
public sealed record AudioEvent(string Call, AudioSource Source, string? Clip, float Gain, float Pitch)
{
    public override string ToString() => $"{Call} {Clip} gain {Gain} pitch {Pitch}";
}
