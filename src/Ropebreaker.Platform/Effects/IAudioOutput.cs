namespace Ropebreaker.Platform;

/// <summary>
/// The sound device, implemented by the host. The engine tells it when a source starts, stops, or changes its
/// <see cref="AudioSource.Gain"/> or <see cref="AudioSource.Pitch"/> while playing; the output reads everything else
/// from the source. A source that ends by itself (a clip without <see cref="AudioSource.Loop"/> running out) gets no
/// stop call. Without a registered output the engine plays silently. Main thread only.
/// </summary>
public interface IAudioOutput
{
    /// <summary>Starts <see cref="AudioSource.Clip"/> from its beginning; a source already sounding starts over.</summary>
    void Play(AudioSource source);

    void Stop(AudioSource source);

    /// <summary>The source's gain or pitch changed while it plays.</summary>
    void Update(AudioSource source);
}
