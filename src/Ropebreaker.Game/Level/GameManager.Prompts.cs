namespace Ropebreaker.Game.Level;

public sealed partial class GameManager
{
    public void ActivateKeepPulling()
    {
    }

    public void DeactivateKeepPulling()
    {
    }

    public void CloseKeepPulling()
    {
    }

    public void ActivateLengthText(bool active)
    {
    }

    public void SetLengthText(string s)
    {
    }

    public void PopdownUpgrades()
    {
    }
}
