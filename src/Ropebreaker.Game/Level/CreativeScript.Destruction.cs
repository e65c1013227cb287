using Ropebreaker.Game.Rig;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Level;

/// <summary>The timed destruction: the rope tightens, then the vehicle lets go, the hook drops and the region breaks loose.</summary>
public sealed partial class CreativeScript
{
    /// <summary>Starts (<paramref name="s"/>) or stops the timed destruction, leaving the vehicle alone.</summary>
    /// <remarks>Ignored while the mode is off: no boss was taken at start, so there is nothing to destroy.</remarks>
    public void StartTimer(bool s)
    {
        if (boss is null)
        {
            return;
        }

        elapsed = 0f;
        startTimer = s;
    }

    public void Timer()
    {
        if (!startTimer)
        {
            return;
        }

        elapsed += Time.DeltaTime;
        stretch += (maxStretch - stretch) * Maths.Clamp01(elapsed / destructionAfter);
        RopeSolverController.Instance.ChangeStretchingScale(stretch);
        if (elapsed > destructionAfter)
        {
            EndDestruction();
        }
    }

    /// <summary>Switches the connectivity test off on every part still on the boss, so that the region alone comes off.</summary>
    public void DeactivateFractureBodies() => SetConnectivity(false);

    public void ActivateFractureBodies() => SetConnectivity(true);

    public void ActivateParts()
    {
        foreach (var part in bossPartsToActivate)
        {
            part.fractureBody.Activate(true);
        }
    }

    public void ResetHook() => HookScript.Instance.ResetHook();

    private void EndDestruction()
    {
        startTimer = false;
        elapsed = 0f;
        var car = CarScript.Instance;
        car.Charge(false);
        car.canAnimate = false;
        if (resetAfterDestroyOnly)
        {
            Invoke(nameof(ResetHook), ResetDelay);
        }
        else
        {
            HookScript.Instance.ResetTransform(true);
        }

        ActivateParts();
        ActivateFractureBodies();
    }

    private void SetConnectivity(bool on)
    {
        foreach (var part in boss!.myParts)
        {
            part.fractureBody.ConnectivityActivation = on;
        }
    }
}
