using Ropebreaker.Platform;

namespace Ropebreaker.Game.UI;

/// <summary>One group of a staged list: the objects it shows together.</summary>
public sealed class ChildList
{
    public List<SceneObject?> child = [];

    /// <summary>The reveal pauses after showing this group.</summary>
    public bool isBreakPoint;

    /// <summary>The staged step has shown this group.</summary>
    public bool activated;
}
