using Ropebreaker.Game.Core;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.UI;

/// <summary>
/// Reveals its groups of objects one after the other on real time and can pause at marked groups until
/// resumed.
/// </summary>
public sealed partial class AnimationPopupList : Component
{
    private const float StepSeconds = 0.125f;

    /// <summary>The first group appears at once, without the staged step.</summary>
    public bool onlyAnimationList = true;
    public Parent parentList = new();

    /// <summary>The next group to show.</summary>
    public int currentIndex;

    /// <summary>Lists paused at a break point, most recent last.</summary>
    public static List<AnimationPopupList> breakPoints = [];

    private List<ChildList> Groups => parentList.childList;

    /// <summary>The first step of the default mode: the first group appears at once, untraced.</summary>
    public void ActivateElementOld()
    {
        if (currentIndex >= Groups.Count)
        {
            return;
        }

        if (Groups[currentIndex] is { child: { } children })
        {
            ShowAll(children);
        }

        currentIndex += 1;
        ScheduleStep();
    }

    /// <summary>The staged step: shows the group at <see cref="currentIndex"/>, pausing when it is a break point.</summary>
    public void ActivateElement()
    {
        if (currentIndex >= Groups.Count)
        {
            return;
        }

        Log.Info("cure" + currentIndex.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (Groups[currentIndex] is { child: { } children } group)
        {
            var isBreakPoint = group.isBreakPoint;
            group.activated = true;
            ShowAll(children);
            if (isBreakPoint)
            {
                AddBreakPoint();
                Log.Info("ret");
                return;
            }
        }

        currentIndex += 1;
        ScheduleStep();
    }

    public void DisableAllChildrenOld()
    {
        foreach (var group in Groups)
        {
            HideAll(group);
        }
    }

    /// <summary>Hides the groups the staged step has not shown yet.</summary>
    public void DisableAllChildren()
    {
        foreach (var group in Groups)
        {
            if (group is { activated: false })
            {
                HideAll(group);
            }
        }
    }

    protected override void OnEnable()
    {
        if (onlyAnimationList)
        {
            ActivateElementOld();
        }
        else
        {
            ActivateElement();
        }
    }

    protected override void OnDisable()
    {
        if (onlyAnimationList)
        {
            DisableAllChildrenOld();
            currentIndex = 0;
        }
        else
        {
            DisableAllChildren();
        }
    }

    private static void ShowAll(List<SceneObject?> children)
    {
        foreach (var child in children)
        {
            if (child is { IsAlive: true })
            {
                child.SetActive(true);
            }
            else
            {
                Log.Warning("SA: AnimationPopupList - Null " + nameof(SceneObject));
            }
        }
    }

    private static void HideAll(ChildList? group)
    {
        if (group?.child is not { } children)
        {
            return;
        }

        foreach (var child in children)
        {
            if (child is { IsAlive: true })
            {
                child.SetActive(false);
            }
        }
    }

    private void ScheduleStep() => StartRoutine(SA.Timer(StepSeconds, ActivateElement));
}
