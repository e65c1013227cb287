using Ropebreaker.Platform;

namespace Ropebreaker.Game.Level;

public sealed partial class GameManager
{
    private const float HapticInterval = 0.1f;

    /// <summary>Re-arms the haptics gate once 0.1 s of game time has gathered since it was last cleared.</summary>
    public void CheckHaptic()
    {
        if (canPlayHaptic)
        {
            return;
        }

        hapticTime += Time.DeltaTime;
        if (hapticTime >= HapticInterval)
        {
            canPlayHaptic = true;
            hapticTime = 0f;
        }
    }
}
