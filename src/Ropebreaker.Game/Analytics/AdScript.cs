using Ropebreaker.Platform;

namespace Ropebreaker.Game.Analytics;

/// <summary>
/// The advertising hooks; lives on the kept boot object. No advertising service is connected: interstitials and
/// banners show nothing, and a rewarded request grants its reward at once.
/// </summary>
public sealed class AdScript : Component
{
    /// <summary>Rewards are granted without an advertisement.</summary>
    private static readonly bool free = true;

    /// <summary>Shows nothing and never calls <paramref name="interNextAction"/>.</summary>
    public static void StartInterstitial(string s, Action interNextAction)
    {
    }

    /// <summary>Calls <paramref name="rvAction"/> before it returns; <paramref name="cancelAction"/> is never called.</summary>
    public static void StartReward(string s, Action rvAction, Action cancelAction)
    {
        if (free)
        {
            rvAction();
        }
    }

    public static void StartBanner()
    {
    }

    public static void StopBanner()
    {
    }
}
