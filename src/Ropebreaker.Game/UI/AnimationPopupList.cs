using Ropebreaker.Platform;

namespace Ropebreaker.Game.UI;

/// <summary>
/// Reveals its groups of objects one after the other on real time and can pause at marked groups until
/// resumed.
/// </summary>
public sealed partial class AnimationPopupList : Component
{
    /// <summary>The first group appears at once, without the staged step.</summary>
    public bool onlyAnimationList = true;
    public Parent parentList = new();

    /// <summary>The next group to show.</summary>
    public int currentIndex;

    /// <summary>Lists paused at a break point, most recent last.</summary>
    public static List<AnimationPopupList> breakPoints = [];

    public void ActivateElementOld()
    {
    }

    public void ActivateElement()
    {
    }

    public void DisableAllChildrenOld()
    {
    }

    public void DisableAllChildren()
    {
    }

    public void AddBreakPoint()
    {
    }

    public static void RemoveLastBreakPoint()
    {
    }

    public void RemoveBreakPoint()
    {
    }

    protected override void OnEnable()
    {
    }

    protected override void OnDisable()
    {
    }
}
