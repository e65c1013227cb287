namespace Ropebreaker.Platform;

/// <summary>
/// Hands playing sources to the host's <see cref="IAudioOutput"/> and, once per frame, passes on changes of their
/// gain (volume or mixer levels) and pitch, and forgets the ones that ended.
/// </summary>
internal sealed class AudioPlayback : IEngineModule
{
    /// <summary>Late-stage order: after the late updates that set volumes, before the camera brain.</summary>
    private const int StageOrder = 1000;

    private readonly List<AudioSource> playing = [];

    public IAudioOutput Output { get; private set; } = new SilentAudioOutput();

    public void Attach(Engine engine)
    {
        Output = engine.Services.Find<IAudioOutput>() ?? Output;
        engine.AddLateStage(StageOrder, Refresh);
    }

    public void Play(AudioSource source)
    {
        if (!playing.Contains(source))
        {
            playing.Add(source);
        }

        source.MarkSent();
        Output.Play(source);
    }

    public void Stop(AudioSource source)
    {
        playing.Remove(source);
        Output.Stop(source);
    }

    private void Refresh()
    {
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            var source = playing[i];
            if (!source.IsPlaying)
            {
                playing.RemoveAt(i);
            }
            else if (source.HasUnsentChange)
            {
                source.MarkSent();
                Output.Update(source);
            }
        }
    }
}
