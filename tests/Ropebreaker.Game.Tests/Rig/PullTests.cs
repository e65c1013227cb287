/*
 * Measures pulls through the Pull fixture, which has already flown the hook into the boss's right
 * leg, lifted the finger and waited until the vehicle may animate. Each test builds its own
 * fixture, then presses, steps and releases, and reads the rope, reel, prompt or hook. Tests of
 * steady pulling pass holdsFast so that no part tears off and ends the pull early; the last two
 * leave the parts breakable because tearing is what they wait for.
 */
using Ropebreaker.Game.Level;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Tests.Rig;

/// <summary>Holding the screen while the hook is stuck: the rope tightens, the reel turns, the prompt opens, the hook comes back.</summary>
public sealed class PullTests
{
    /// <summary>
    /// Must agree with Flight.FrameTime of 1/64 s, or the exact frame counts below no longer mean
    /// seconds.
    /// </summary>
    private const int FramesPerSecond = 64;

    // The level's boss lets the rope tighten only to 0.825 until the first reset.
    [Theory]
    [InlineData(5f, 1.5f, 0.95625f)]
    [InlineData(5f, 3f, 0.9125f)]
    [InlineData(5f, 6f, 0.825f)]
    [InlineData(5f, 8f, 0.825f)]
    [InlineData(10f, 1f, 0.95625f)]
    [InlineData(10f, 2f, 0.9125f)]
    [InlineData(10f, 4f, 0.825f)]
    [InlineData(10f, 8f, 0.825f)]
    public void The_rope_tightens_evenly_over_20_over_the_strength_plus_2_seconds_of_holding(float strength, float seconds, float scale)
    {
        // Going from 1 to 0.825 takes 20 / strength + 2 seconds. At strength 5 that is 6 s, so 1.5
        // s covers a quarter of the 0.175 and gives 0.95625; at strength 10 it is 4 s.
        using var pull = new Pull(strength, holdsFast: true);

        pull.Press();
        pull.Game.StepSeconds(seconds);

        Assert.Equal(scale, Pull.Rope.StretchingScale, 5);
    }

    [Fact]
    public void Letting_go_keeps_the_rope_as_tight_as_it_was_and_holding_again_carries_on()
    {
        using var pull = new Pull(holdsFast: true);

        pull.Tap(3 * FramesPerSecond);
        pull.Game.StepSeconds(2f);
        Assert.Equal(0.9125f, Pull.Rope.StretchingScale, 5);

        // Only held time counts: 3 s plus 1.5 s is three quarters of 6 s, so the scale is 1 -
        // 0.175 × 0.75 = 0.86875.
        pull.Press();
        pull.Game.StepSeconds(1.5f);
        Assert.Equal(0.86875f, Pull.Rope.StretchingScale, 5);
    }

    [Theory]
    [InlineData(5f, 3f)]
    [InlineData(10f, 2f)]
    public void The_reel_turns_a_fixed_angle_each_frame_of_pulling_more_for_a_weaker_pull(float strength, float degreesPerFrame)
    {
        using var pull = new Pull(strength, holdsFast: true);
        var before = Pull.Hook.ropeReel.LocalRotation;

        pull.Tap(10);
        // Ten more frames without the finger must add nothing to the angle.
        pull.Game.Step(10);

        Assert.Equal(10 * degreesPerFrame, Rotation.Angle(before, Pull.Hook.ropeReel.LocalRotation), 2);
    }

    [Theory]
    [InlineData(5f)]
    [InlineData(10f)]
    public void After_more_than_6_s_of_pulling_the_keep_pulling_prompt_opens(float strength)
    {
        using var pull = new Pull(strength, holdsFast: true);
        var prompt = GameManager.instance.keepPulling.SceneObject;

        pull.Tap(5 * FramesPerSecond);
        // The pause does not count towards the limit: 320 held frames before it and 64 after make
        // exactly 6 s, with the prompt still closed, and the 385th opens it.
        pull.Game.StepSeconds(2f);
        pull.Press();
        pull.Game.Step(FramesPerSecond);
        Assert.False(prompt.ActiveInHierarchy);

        pull.Game.Step();
        Assert.True(prompt.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(5f)]
    [InlineData(10f)]
    public void Half_a_second_after_the_listed_parts_are_all_torn_off_the_hook_glides_back(float strength)
    {
        using var pull = new Pull(strength);

        pull.Press();
        Assert.True(pull.Game.StepUntil(AllListedPartsTornOff, maxSeconds: 20f), "the pull never tore the listed parts off");
        var loose = 0;
        // Capped at 64 frames, so a hook that stays away fails the count below instead of looping
        // forever.
        while (!Pull.GlidingBack && loose < FramesPerSecond)
        {
            pull.Game.Step();
            loose++;
        }

        // The pull notices a part torn off in the frame after, and waits for more than half a second.
        Assert.Equal((FramesPerSecond / 2) + 1, loose);
        Assert.False(Pull.Hook.hooked);
        Assert.Empty(Pull.Hook.parts);
    }

    [Fact]
    public void A_torn_off_part_that_drifts_out_of_the_gathering_volume_does_not_keep_the_hook_pulling()
    {
        using var pull = new Pull();

        pull.Press();
        Assert.True(pull.Game.StepUntil(() => Pull.Hook.activatedParts.Count > 0, maxSeconds: 20f), "no part came loose");
        var drifted = Pull.Hook.activatedParts[0];
        // Called by hand, so the part leaves the list without having to move.
        Pull.Hook.OnTriggerExit(drifted.SceneObject.GetComponent<Collider>()!);
        Assert.DoesNotContain(drifted, Pull.Hook.parts);

        // More parts counted loose than are still listed: the pull is over all the same.
        Assert.True(pull.Game.StepUntil(() => Pull.GlidingBack, maxSeconds: 15f), "the hook went on pulling parts that were all loose");
    }

    /// <summary>
    /// TrueForAll is true for an empty list, so the count keeps the wait from ending before a part
    /// is listed.
    /// </summary>
    private static bool AllListedPartsTornOff() => Pull.Hook.parts.Count > 0 && Pull.Hook.parts.TrueForAll(p => p.activated);
}
