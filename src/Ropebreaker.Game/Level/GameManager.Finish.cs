using Ropebreaker.Game.Core;
using Ropebreaker.Game.Rig;

namespace Ropebreaker.Game.Level;

public sealed partial class GameManager
{
    private const float WinPanelDelay = 3.5f;
    private const float ReloadDelay = 0.5f;

    /// <summary>The boss's finish: pays the earnings once, closes the prompt, fills the bar and ends the level as won.</summary>
    public void FinishGame()
    {
        if (gameFinished)
        {
            return;
        }

        gameFinished = true;
        SetEarningsForEnd();
        EarnMoney(earnedAmount);
        DeactivateKeepPulling();
        SA.EndGame(true, WinPanelDelay, false, true);
        SetProgressTarget(1f);
        RopeSolverController.Instance.ChangeStretchingScale();
    }

    /// <summary>Ends a running level as lost at once; the earnings are still paid.</summary>
    public void EndButton()
    {
        if (!SA.IsGame || gameFinished)
        {
            return;
        }

        gameFinished = true;
        SetEarningsForEnd();
        StartLerp();
        EarnMoney(earnedAmount);
        SA.EndGame(false, 0f, false, true);
    }

    /// <summary>Loads the game scene again for the next level, after the button's own moment.</summary>
    public void ReloadScene() => Invoke(nameof(Reload), ReloadDelay);

    public void Reload() => SA.ReloadScene(1);
}
