using Ropebreaker.Platform;

namespace Ropebreaker.Game.Level;

/// <summary>The game scene's game manager; each level's scene registers a fresh one.</summary>
public sealed class GameManager : Component
{
    public static GameManager instance = null!;

    public void EventLevelStart()
    {
    }

    public void EventLevelEnd(bool win)
    {
    }

    public void StartLerp()
    {
    }

    protected override void OnCreate() => instance = this;
}
