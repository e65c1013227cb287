using Ropebreaker.Game.Effects;
using Ropebreaker.Game.Level;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Tests.Rig;

/// <summary>The vehicle during a pull: it charges while the finger holds, lunges when it lets go and steps back for torn-off parts.</summary>
public sealed class VehicleTests
{
    private const int Gap = 6;

    // Only a release after the charge began clears the hold time, so short taps add up: the charge needs more
    // than 16 frames of 1/64 s. Once it has begun, letting go lunges the vehicle 0.25 ahead.
    [Theory]
    [InlineData(new[] { 16 }, 0f)]
    [InlineData(new[] { 17 }, 0.25f)]
    [InlineData(new[] { 7, 7, 2 }, 0f)]
    [InlineData(new[] { 7, 7, 3 }, 0.25f)]
    [InlineData(new[] { 7, 7, 7 }, 0.25f)]
    public void Holding_for_more_than_a_quarter_second_in_all_starts_the_charge_and_letting_go_then_lunges(int[] taps, float advance)
    {
        using var pull = new Pull(holdsFast: true);

        foreach (var frames in taps)
        {
            pull.Tap(frames);
            pull.Game.Step(Gap);
        }

        pull.Game.StepSeconds(1f);
        Assert.Equal(advance, pull.CarAdvance, 5);
    }

    [Fact]
    public void A_held_charge_backs_the_vehicle_up_smokes_and_wobbles_to_either_side_until_the_lunge()
    {
        using var pull = new Pull(holdsFast: true);
        var smoke = Pull.Car.smokeParticles;

        pull.Press();
        pull.Game.StepSeconds(1f);
        Assert.Equal(-0.25f, pull.CarAdvance, 5);
        Assert.NotEmpty(smoke);
        Assert.All(smoke, s => Assert.True(s.IsEmitting, "no smoke while charged"));

        var yaws = new List<float>();
        for (var i = 0; i < 4 * 64; i++)
        {
            pull.Game.Step();
            yaws.Add(Maths.DeltaAngle(0f, Pull.Car.model.LocalEulerAngles.Y));
        }

        Assert.Equal(5f, yaws.Max(), 2);
        Assert.Equal(-5f, yaws.Min(), 2);

        pull.Release();
        pull.Game.StepSeconds(0.55f);
        Assert.Equal(0.25f, pull.CarAdvance, 5);
        Assert.All(smoke, s => Assert.False(s.IsPlaying));
        Assert.Equal(0f, Rotation.Angle(Pull.Car.model.LocalRotation, System.Numerics.Quaternion.Identity), 2);
    }

    // Each call names a part: 'A' or 'B', the first two parts of the boss. Calls come a frame apart, or after the
    // step-back of the call before has ended.
    [Theory]
    [InlineData("AAA", 1, 1)]
    [InlineData("AB", 1, 1)]
    [InlineData("AAA", 40, 1)]
    [InlineData("AB", 40, 2)]
    [InlineData("ABA", 40, 3)]
    public void Each_part_steps_the_vehicle_back_once_with_a_pulse_unless_a_step_is_running_or_it_was_the_latest(string calls, int gap, int steps)
    {
        using var pull = new Pull();
        var pulses = pull.Game.Vibration.Count;

        StepBack(pull, calls, gap);
        pull.Game.StepSeconds(1f);

        Assert.Equal(-0.125f * steps, pull.CarAdvance, 5);
        Assert.Equal(steps, pull.Game.Vibration.Count - pulses);
    }

    [Theory]
    [InlineData(5, 0f)]
    [InlineData(6, 0.5f)]
    [InlineData(8, 1.5f)]
    [InlineData(27, 10f)]
    public void From_the_sixth_step_back_on_each_one_moves_the_top_camera_half_a_unit_out_up_to_its_limit(int steps, float farther)
    {
        using var pull = new Pull();
        var lens = CameraController.Instance.framingTransposer;
        var distance = lens.FramingDistance;

        StepBack(pull, string.Concat(Enumerable.Range(0, steps).Select(i => i % 2 == 0 ? 'A' : 'B')), 40);
        pull.Game.StepSeconds(1f);

        Assert.Equal(distance + farther, lens.FramingDistance);
    }

    [Fact]
    public void When_the_part_the_hook_holds_is_torn_off_the_charged_vehicle_steps_back_with_a_pulse()
    {
        using var pull = new Pull();
        var held = Pull.Hook.Transform.Parent!.SceneObject.GetComponent<BossPart>()!;
        // Tough enough that the vehicle has backed up all the way before the part comes off.
        held.fractureBody.ActivationOffset = 0.5f;
        pull.Press();
        Assert.True(pull.Game.StepUntil(() => held.activated, maxSeconds: 20f), "the held part never came off");
        var pulses = pull.Game.Vibration.Count;

        // The step-back lasts half a second and begins in the tearing frame or the next one, depending on whether
        // the hook, now hanging under the boss, updates before or after the vehicle.
        pull.Game.Step(31);
        var inTearingFrame = pull.CarAdvance;
        pull.Game.Step();
        var inNextFrame = pull.CarAdvance;
        Assert.True(
            MathF.Abs(inTearingFrame + 0.375f) < 1e-5f || MathF.Abs(inNextFrame + 0.375f) < 1e-5f,
            $"the vehicle ended at {inTearingFrame} / {inNextFrame}, not 0.375 behind its start");
        Assert.True(pull.Game.Vibration.Count > pulses, "the step-back gave no pulse");
    }

    private static void StepBack(Pull pull, string calls, int gap)
    {
        var parts = BossScript.Instance.myParts;
        foreach (var call in calls)
        {
            Pull.Car.Move(true, parts[call - 'A']);
            pull.Game.Step(gap);
        }
    }
}
