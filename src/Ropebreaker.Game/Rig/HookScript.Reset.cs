using Ropebreaker.Game.Level;

namespace Ropebreaker.Game.Rig;

/// <summary>The reset that brings the hook back to its start, hanging from the steered head.</summary>
public sealed partial class HookScript
{
    /// <summary>Starts a reset; ignored once the level is finished. Contacts are ignored until it ends.</summary>
    public void ResetHook()
    {
        if (GameManager.instance.gameFinished)
        {
            return;
        }

        resetting = true;
        hooked = false;
        ropeEnded = false;
        boxCollider.Enabled = false;
        cameraSwitched = false;
        rb.IsKinematic = true;
    }

    private void ResetAll()
    {
    }
}
