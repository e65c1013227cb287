/*
 * Plays clips on an AnimationPlayer frame by frame and compares the transform of its object with
 * the curves. The constructor puts the hand at x = 4 and adds two clips: Idle, which drives x, and
 * HoldToMove, which drives y, the turn about y and the x scale. As HoldToMove leaves x alone, an x
 * still at 4 shows that undriven parts are kept.
 */
using System.Numerics;
using Ropebreaker.Platform.Tests.Mathematics;
using Ropebreaker.Testing;

namespace Ropebreaker.Platform.Tests.Effects;

public sealed class AnimationPlayerTests : IDisposable
{
    private readonly HeadlessEngine game = TestScenes.BootEmpty();
    private readonly AnimationPlayer player;

    public AnimationPlayerTests()
    {
        var hand = SceneObject.Create("hand");
        hand.Transform.LocalPosition = new Vector3(4f, 0f, 0f);
        player = hand.AddComponent<AnimationPlayer>();
        player.AddClip(new AnimationClip("Idle").SetCurve(AnimatedProperty.PositionX, Curve.Constant(-1f)));
        // Height peaks at 2 after half a second and ends at 1 after one second. The scale curve is
        // over at 0.8 s and must hold its last value until the clip ends.
        player.AddClip(new AnimationClip("HoldToMove")
            .SetCurve(AnimatedProperty.PositionY, new Curve(new CurveKey(0f, 0f, 0f, 0f), new CurveKey(0.5f, 2f, 0f, 0f), new CurveKey(1f, 1f, 0f, 0f)))
            .SetCurve(AnimatedProperty.RotationY, Curve.Linear(0f, 0f, 1f, 90f))
            .SetCurve(AnimatedProperty.ScaleX, Curve.Linear(0f, 1f, 0.8f, 0.5f)));
        game.Step();
    }

    [Fact]
    public void A_clip_played_by_name_reaches_its_last_keys_and_holds_them_leaving_undriven_parts_alone()
    {
        Assert.True(player.Play("HoldToMove"));
        game.StepSeconds(0.5f);
        Assert.True(player.IsPlaying);
        Assert.Equal(2f, player.Transform.LocalPosition.Y, 3);

        game.StepSeconds(0.75f);

        // 1.25 s have passed, beyond the one-second clip. The final 90 degree turn about y points
        // the forward axis along +X.
        Assert.False(player.IsPlaying);
        MathAssert.Near(new Vector3(4f, 1f, 0f), player.Transform.LocalPosition);
        MathAssert.Near(Vector3.UnitX, player.Transform.Forward);
        MathAssert.Near(new Vector3(0.5f, 1f, 1f), player.Transform.LocalScale);
    }

    [Fact]
    public void A_looping_clip_starts_over_at_its_end()
    {
        var clip = player.GetClip("HoldToMove")!;
        clip.Loop = true;
        player.Play("HoldToMove");

        // 75 frames of 1/60 s make 1.25 s, so after one wrap the play time is 0.25 s.
        game.Step(75);

        Assert.True(player.IsPlaying);
        Assert.Equal(0.25f, player.PlayTime, 3);
        Assert.Equal(clip.GetCurve(AnimatedProperty.PositionY)!.Evaluate(0.25f), player.Transform.LocalPosition.Y, 4);
    }

    [Fact]
    public void An_unknown_clip_name_is_refused_with_a_warning_and_keeps_the_current_clip()
    {
        player.Play("Idle");

        // The name differs from a known clip in case alone, so the lookup must be case-sensitive.
        Assert.False(player.Play("holdtomove"));

        Assert.Equal("Idle", player.Clip?.Name);
        Assert.Contains(game.Log, e => e.Level == LogLevel.Warning && e.Text.Contains("holdtomove", StringComparison.Ordinal));
    }

    public void Dispose() => game.Dispose();
}
