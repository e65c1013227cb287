namespace Ropebreaker.Platform;

/// <summary>The output of an engine whose host has no sound device: sources play, nothing is heard.</summary>
internal sealed class SilentAudioOutput : IAudioOutput
{
    public void Play(AudioSource source)
    {
    }

    public void Stop(AudioSource source)
    {
    }

    public void Update(AudioSource source)
    {
    }
}
