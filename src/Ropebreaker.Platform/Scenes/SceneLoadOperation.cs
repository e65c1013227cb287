namespace Ropebreaker.Platform;

/// <summary>
/// An asynchronous scene load. Progress rises to exactly 0.9 and holds there while
/// <see cref="AllowActivation"/> is false; once allowed, the scene replaces the current one at the end of a frame.
/// </summary>
public sealed class SceneLoadOperation
{
    /// <summary>Real time the simulated loading takes to reach its held-back end.</summary>
    public const float LoadingSeconds = 0.1f;

    internal SceneLoadOperation(int buildIndex) => BuildIndex = buildIndex;

    public int BuildIndex { get; }

    /// <summary>0 to 0.9 while loading, 1 once the scene is active.</summary>
    public float Progress { get; private set; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    internal bool IsReadyToActivate => Progress >= 0.9f && AllowActivation && !IsDone;

    internal void Advance(float realSeconds)
    {
        if (IsDone)
        {
            return;
        }

        Progress = MathF.Min(0.9f, Progress + (0.9f * realSeconds / LoadingSeconds));
    }

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
    }
}
