using Ropebreaker.Platform;

namespace Ropebreaker.Testing;

/// <summary>An audio output that records what it is told to play and plays nothing.</summary>
public sealed class RecordingAudioOutput : IAudioOutput
{
    private readonly List<AudioEvent> events = [];

    public IReadOnlyList<AudioEvent> Events => events;

    public void Play(AudioSource source) => Record("play", source);

    public void Stop(AudioSource source) => Record("stop", source);

    public void Update(AudioSource source) => Record("update", source);

    private void Record(string call, AudioSource source) =>
        events.Add(new AudioEvent(call, source, source.Clip?.Name, source.Gain, source.Pitch));

    /// <summary>Drops the events recorded so far.</summary>
    public void Forget() => events.Clear();
}
