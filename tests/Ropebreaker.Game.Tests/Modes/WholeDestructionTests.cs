/*
 * Checks the switches that destroy the whole boss after one contact. Each test creates the scenes
 * with the named GameManager switches on, starts a Flight, steers the hook into the right leg, and
 * then reads the parts, the win flag and the panels from the running game. The contact is the zero
 * point for the delays that are counted afterwards.
 */
using Ropebreaker.Game.Content;
using Ropebreaker.Game.Core;
using Ropebreaker.Game.Level;
using Ropebreaker.Game.Rig;
using Ropebreaker.Game.Tests.Rig;

namespace Ropebreaker.Game.Tests.Modes;

/// <summary>The switches that bring the whole boss down from one touch of the hook, flown there with the finger.</summary>
public sealed class WholeDestructionTests
{
    private const int FramesIn4Seconds = 256;

    [Fact]
    public void With_one_hit_destruction_the_first_touch_tears_off_every_part_and_wins()
    {
        using var flight = new Flight(GameContent.CreateScenes([nameof(GameManager.oneHitDestruction)])).Started();

        flight.FlyIntoRightLegUntilContact();

        Assert.All(BossScript.Instance.myParts, p => Assert.True(p.activated && p.fractureBody.IsLoose));
        Assert.True(GameManager.instance.gameFinished);
        flight.Game.StepSeconds(3.6f);
        // The first visible panel is compared, so other panels may be open beside it.
        Assert.Equal("win", flight.Game.VisiblePanels().Split(' ')[0]);
        Assert.Equal("%100.0", GameManager.instance.percentageText.Text);
    }

    [Fact]
    public void With_whole_destruction_auto_the_touch_backs_the_vehicle_up_at_once_and_4_s_later_the_rest_comes_off()
    {
        using var flight = new Flight(GameContent.CreateScenes([nameof(GameManager.creativeForWholeDestructionAuto)])).Started();
        var car = CarScript.Instance;
        var parked = car.Transform.Position.Z;

        // Still holding from the flight, within the camera wait, so nothing is pulled yet.
        flight.FlyIntoRightLegUntilContact();
        flight.Game.Step(48);
        Assert.Equal(-0.25f, car.Transform.Position.Z - parked, 4);
        Assert.All(car.smokeParticles, s => Assert.True(s.IsEmitting, "no smoke while charged"));
        Assert.DoesNotContain(BossScript.Instance.myParts, p => p.activated);

        flight.Game.PointerUp();
        // The 48 frames above and these 207 make 255 since the contact, one short of 4 s. The next
        // single step is the 256th and must bring everything down at once.
        flight.Game.Step(FramesIn4Seconds - 49);
        Assert.False(GameManager.instance.gameFinished);
        Assert.DoesNotContain(BossScript.Instance.myParts, p => p.activated);

        flight.Game.Step();
        Assert.All(BossScript.Instance.myParts, p => Assert.True(p.activated && p.fractureBody.IsLoose));
        Assert.True(GameManager.instance.gameFinished);
    }

    [Fact]
    public void With_both_switches_the_touch_wins_at_once_and_the_later_destruction_pays_nothing_more()
    {
        using var flight = new Flight(GameContent.CreateScenes([nameof(GameManager.creativeForWholeDestructionAuto), nameof(GameManager.oneHitDestruction)])).Started();

        flight.FlyIntoRightLegUntilContact();
        Assert.True(GameManager.instance.gameFinished);
        // Coins and level are noted after the win has been paid, so a second payout from the
        // delayed destruction would show as a difference. The 4.5 s wait below passes the 4 s mark
        // of that destruction.
        var coins = GameManager.instance.currentMoney;
        var level = SA.SaveData!.level;

        flight.Game.StepSeconds(4.5f);

        Assert.Equal((coins, level), (GameManager.instance.currentMoney, SA.SaveData!.level));
        Assert.Equal("win", flight.Game.VisiblePanels().Split(' ')[0]);
    }
}
