using Ropebreaker.Game.Rig;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Level;

public sealed partial class BossScript
{
    // The level is won this many parts before the destroy target.
    private const int FinishMargin = 5;

    /// <summary>Counts a part the pull has just torn off; a part counted before counts nothing.</summary>
    public void DecreaseBossPart(BossPart p)
    {
        if (!myParts.Contains(p))
        {
            return;
        }

        CheckActivatedParts();
        destroyed++;
        myParts.Remove(p);
        CheckFinish();
        calculateElapsed = 0f;
        calculate = true;
        if (GameManager.instance.creativeForWholeDestructionManuel)
        {
            ActivateAllParts();
            PushPulledPartsTowardHook();
        }
    }

    /// <summary>Counts and tears off the parts whose bodies broke loose by themselves; they stay listed.</summary>
    public void CheckActivatedParts()
    {
        foreach (var part in myParts)
        {
            if (part.fractureBody.IsLoose && !part.activated)
            {
                destroyed++;
                part.ActivateForFinish();
            }
        }
    }

    public void CheckFinish()
    {
        if (destroyed >= DestroyTarget - FinishMargin && !GameManager.instance.gameFinished)
        {
            ActivateAllParts();
        }
    }

    /// <summary>Tears off every part left and finishes the level; the finish itself happens once.</summary>
    public void ActivateAllParts()
    {
        foreach (var part in myParts)
        {
            if (part.activated)
            {
                continue;
            }

            part.ActivateForFinish();
            if (!part.fractureBody.IsLoose && !creative)
            {
                part.fractureBody.Activate(true);
            }
        }

        unyielding.Hold = false;
        HookScript.Instance.ropeCollider.Enabled = false;
        destroyed = totalCount;
        GameManager.instance.FinishGame();
    }

    /// <summary>The recount: every <see cref="calculateTime"/> after the last counted part, until a recount sees the level finished.</summary>
    public void WaitAndcalculate()
    {
        if (!calculate)
        {
            return;
        }

        calculateElapsed += Time.DeltaTime;
        if (calculateElapsed <= calculateTime)
        {
            return;
        }

        calculateElapsed = 0f;
        CheckActivatedParts();
        CheckFinish();
        ReportProgress();
        if (GameManager.instance.gameFinished)
        {
            calculate = false;
        }
    }

    private void ReportProgress()
    {
        // A boss that asks for no part at all is wholly destroyed once anything is counted.
        if (DestroyTarget > 0)
        {
            GameManager.instance.CalculatePercent(destroyed, DestroyTarget);
        }
        else
        {
            GameManager.instance.CalculatePercent(1, 1);
        }
    }

    private void PushPulledPartsTowardHook()
    {
        var hook = HookScript.Instance;
        foreach (var part in hook.parts)
        {
            force = hook.Transform.Position - part.GetPosition();
            part.fractureBody.Body.AddForce(force, ForceMode.Force);
        }
    }
}
