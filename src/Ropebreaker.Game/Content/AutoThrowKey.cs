using Ropebreaker.Game.Rig;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Content;

/// <summary>T starts the hook's automatic throw; it only moves the hook while the game manager's switch for it is on.</summary>
public sealed class AutoThrowKey : Component
{
    public Key key = Key.T;
    public HookScript hook = null!;

    protected override void OnUpdate()
    {
        if (Input.GetKeyDown(key))
        {
            hook.AutoHook();
        }
    }
}
