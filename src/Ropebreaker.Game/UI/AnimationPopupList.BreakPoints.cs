namespace Ropebreaker.Game.UI;

public sealed partial class AnimationPopupList
{
    public void AddBreakPoint() => breakPoints.Add(this);

    /// <summary>Resumes the list paused most recently, past the group it paused at.</summary>
    public static void RemoveLastBreakPoint()
    {
        if (breakPoints.Count == 0)
        {
            return;
        }

        var last = breakPoints[^1];
        last.currentIndex += 1;
        if (last.SceneObject.ActiveInHierarchy)
        {
            last.ActivateElement();
        }

        // A list that paused again at once has added itself anew; removing the last entry keeps it in once.
        breakPoints.RemoveAt(breakPoints.Count - 1);
    }

    /// <summary>Runs the staged step once more without advancing, for bindings in the scene.</summary>
    public void RemoveBreakPoint()
    {
        if (SceneObject.ActiveInHierarchy)
        {
            ActivateElement();
        }
    }

    // The paused lists outlive a scene load; a list destroyed with its scene must not be resumed.
    protected override void OnDestroy() => breakPoints.RemoveAll(list => list == this);
}
