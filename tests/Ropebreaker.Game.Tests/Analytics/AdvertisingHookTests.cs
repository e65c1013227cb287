/*
 * Checks that StartReward calls its reward callback before it returns and leaves the cancel
 * callback alone, and that StartInterstitial does not call its callback, by collecting the steps
 * in one ordered list.
 */
using Ropebreaker.Game.Analytics;

namespace Ropebreaker.Game.Tests.Analytics;

/// <summary>The advertising hooks with no advertising service behind them.</summary>
public sealed class AdvertisingHookTests
{
    [Fact]
    public void A_reward_is_granted_once_before_the_request_returns_and_an_interstitial_never_continues()
    {
        var steps = new List<string>();

        AdScript.StartReward("coins", () => steps.Add("reward"), () => steps.Add("cancel"));
        steps.Add("returned");
        AdScript.StartInterstitial("next", () => steps.Add("continued"));

        Assert.Equal(["reward", "returned"], steps);
    }
}
