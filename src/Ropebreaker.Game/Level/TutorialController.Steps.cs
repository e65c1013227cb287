using System.Numerics;
using Ropebreaker.Game.Core;
using Ropebreaker.Game.Rig;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Level;

/// <summary>The frame's six tests, in order; each sees what the ones before it changed.</summary>
public sealed partial class TutorialController
{
    private void ShowHand()
    {
        if (SA.IsGame && !handActivated)
        {
            handActivated = true;
            hand.SetActive(true);
        }
    }

    // Deliberately blind to the level-running flag.
    private void FirstSteering()
    {
        if (handActivated && PlayerScript.Instance.GetMove() > SteeringPress && !closeHand)
        {
            closeHand = true;
            PopHand(down: true);
            Demonstrate(true);
        }
    }

    private void FirstStick()
    {
        if (!SA.IsGame || !closeHand || !HookScript.Instance.hooked || hooked)
        {
            return;
        }

        tutorialText.Text = HoldPrompt;
        anim!.Clip = anim.GetClip(HoldClip);
        anim.Transform.LocalPosition = Vector3.Zero;
        anim.Play();
        hooked = true;
        PopHand(down: false);
        infinity.SetActive(false);
        Demonstrate(false);
    }

    /// <summary>The hook began its reset before the tutorial ended: wait for the next steering press and stick.</summary>
    private void Rearm()
    {
        if (SA.IsGame && hooked && !tutorialEnded && !HookScript.Instance.hooked && !GameManager.instance.gameFinished)
        {
            closeHand = false;
            hooked = false;
            PopHand(down: true);
        }
    }

    private void Hold()
    {
        if (!SA.IsGame || !hooked || tutorialEnded || !Input.PointerHeld)
        {
            return;
        }

        elapsed += Time.DeltaTime;
        if (elapsed > HoldToEnd)
        {
            EndTutorial();
        }
    }

    private void LevelOver()
    {
        if (!SA.IsGame && handActivated && !tutorialEnded)
        {
            EndTutorial();
        }
    }
}
