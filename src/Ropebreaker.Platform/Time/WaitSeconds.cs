namespace Ropebreaker.Platform;

/// <summary>Yielded by a routine to wait on the scaled clock.</summary>
public sealed class WaitSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
