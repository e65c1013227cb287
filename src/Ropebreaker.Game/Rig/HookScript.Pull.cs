namespace Ropebreaker.Game.Rig;

/// <summary>Pulling the parts the hook holds while the screen is held after the camera wait.</summary>
public sealed partial class HookScript
{
    private void Hook()
    {
    }

    /// <summary>Runs 1.5 s after a ground, building or vehicle contact.</summary>
    private void CheckIfTouchingParts()
    {
    }
}
