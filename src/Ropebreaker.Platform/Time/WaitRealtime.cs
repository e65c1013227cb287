namespace Ropebreaker.Platform;

/// <summary>Yielded by a routine to wait in real time, unaffected by the time scale.</summary>
public sealed class WaitRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}
