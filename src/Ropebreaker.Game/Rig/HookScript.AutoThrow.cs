namespace Ropebreaker.Game.Rig;

/// <summary>The automatic throw and the whole-destruction modes of the game manager's switches.</summary>
public sealed partial class HookScript
{
    private void Charge()
    {
    }

    private void Throw()
    {
    }

    private void ActivateAll()
    {
    }
}
