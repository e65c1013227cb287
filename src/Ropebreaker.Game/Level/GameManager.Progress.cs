using Ropebreaker.Game.UI;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Level;

public sealed partial class GameManager
{
    /// <summary>The boss's recount: the share of the needed parts torn off becomes the progress target.</summary>
    public void CalculatePercent(int partcount, int needed) => SetProgressTarget((float)partcount / needed);

    public void StartSmoothingPercentage()
    {
        if (currentPercentage < 1f)
        {
            smoothPerc = true;
            percElapsed = 0f;
        }
    }

    /// <summary>Eases the shown progress toward the target, from the value shown last.</summary>
    public void SmoothPercentage()
    {
        if (!smoothPerc)
        {
            return;
        }

        percElapsed += Time.DeltaTime;
        var t = Math.Clamp(percElapsed / percTime, 0f, 1f);
        currentPercentage += (percentage - currentPercentage) * t;
        SetPercentageValues();
        if (percElapsed > percTime)
        {
            percElapsed = 0f;
            smoothPerc = false;
            currentPercentage = percentage;
            SetPercentageValues();
        }
    }

    public void SetPercentageValues()
    {
        // A last recount can overshoot the needed count; neither the bar nor its label leaves 0-100 %.
        percentage = Share(percentage);
        var shown = Share(currentPercentage);
        percentageFill.FillAmount = 1f - shown;
        percentageText.Text = percentage > 0f
            ? LabelTexts.Of("%", shown * 100f, "0.0", string.Empty)
            : string.Empty;
    }

    private void SetProgressTarget(float target)
    {
        percentage = Share(target);
        StartSmoothingPercentage();
        if (gameFinished)
        {
            percTime = 0.5f;
        }
    }

    private static float Share(float value) => float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
}
