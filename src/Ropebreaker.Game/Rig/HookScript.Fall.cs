namespace Ropebreaker.Game.Rig;

/// <summary>The hook's fall once its rope has run out.</summary>
public sealed partial class HookScript
{
    /// <summary>Runs 0.05 s after the rope ran out.</summary>
    private void Fall()
    {
    }

    private void LerpToBosspart()
    {
    }
}
