using Ropebreaker.Platform;

namespace Ropebreaker.Game.Analytics;

/// <summary>The gateway to the two analytics services; lives on the kept boot object.</summary>
public sealed class EventScript : Component
{
    /// <summary>Called just before the game scene is reloaded.</summary>
    public static void NextScene()
    {
    }

    /// <summary>Called by the boot loaders once the game scene's load has begun.</summary>
    public static void LoadSceneFinished()
    {
    }
}
