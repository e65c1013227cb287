using Ropebreaker.Game.UI;

namespace Ropebreaker.Game.Level;

public sealed partial class GameManager
{
    private const float PromptCloseDelay = 0.25f;

    /// <summary>Shows the keep-pulling prompt; it pops up as its object becomes active.</summary>
    public void ActivateKeepPulling()
    {
        if (keepPullingActive)
        {
            return;
        }

        keepPulling.SceneObject.SetActive(true);
        keepPullingActive = true;
    }

    /// <summary>Pops the prompt down and deactivates it once the pop-down is over.</summary>
    public void DeactivateKeepPulling()
    {
        if (!keepPullingActive)
        {
            return;
        }

        keepPulling.StartPopup(true);
        Invoke(nameof(CloseKeepPulling), PromptCloseDelay);
        keepPullingActive = false;
    }

    public void CloseKeepPulling() => keepPulling.SceneObject.SetActive(false);

    public void ActivateLengthText(bool active) => lengthText.SceneObject.SetActive(active);

    public void SetLengthText(string s) => lengthText.Text = s + "m";

    /// <summary>Shows the rope left to one decimal; called every frame while the hook flies.</summary>
    public void SetLengthText(float metres) => lengthText.Text = LabelTexts.Of(string.Empty, metres, "F1", "m");

    public void PopdownUpgrades()
    {
        foreach (var upgrade in upgrades)
        {
            upgrade.GetComponent<AnimationPopup>()!.StartPopup(true);
        }
    }
}
