using System.Numerics;
using Ropebreaker.Game.Rig;

namespace Ropebreaker.Game.Tests.Rig;

/// <summary>
/// The reset after the hook lands on the ground with nothing to pull: the glide back, the rope slackening, the
/// play camera, the vehicle's colliders and at last the steering, in that order.
/// </summary>
public sealed class ResetTests : IDisposable
{
    private readonly Flight flight = new Flight().Started();
    private readonly Vector3 start = Flight.Hook.Transform.Position;

    private static CarScript Car => CarScript.Instance;

    [Theory]
    [InlineData(32, false, "Top Camera", false, false)]
    [InlineData(64, true, "Top Camera", false, false)]
    [InlineData(65, true, "Play Camera", false, false)]
    [InlineData(96, true, "Play Camera", false, false)]
    [InlineData(97, true, "Play Camera", true, false)]
    [InlineData(128, true, "Play Camera", true, false)]
    [InlineData(129, true, "Play Camera", true, true)]
    public void The_hook_glides_to_its_start_in_1_s_the_vehicle_is_solid_again_half_a_second_later_and_steering_returns_after_1_s(
        int frames, bool atStart, string camera, bool vehicleSolid, bool steering)
    {
        var vehicleStart = Car.Transform.Position;
        LandAndWaitForTheReset();

        flight.Game.Step(frames);

        Assert.Equal(atStart, Flight.Hook.Transform.Position == start);
        Assert.Equal(camera, flight.LiveCamera);
        Assert.All(Car.colliders, c => Assert.Equal(vehicleSolid, c.Enabled));
        Assert.Equal(steering, Flight.Steering.canPlayerMove);
        Assert.Equal(vehicleStart + new Vector3(0f, 0f, 0.25f), Car.Transform.Position);
    }

    [Fact]
    public void The_glide_slackens_the_rope_from_its_tightest_allowed_stretch_even_when_the_minimum_has_gone_below_zero()
    {
        // The rope controller sets this once the boss has lost more than 20 parts.
        Flight.Hook.minimumStretch = -0.375f;
        LandAndWaitForTheReset();

        var scales = new List<float>();
        for (var i = 0; i < 65; i++)
        {
            flight.Game.Step();
            scales.Add(Pull.Rope.StretchingScale);
        }

        Assert.Equal(0.6f + (0.4f / 64f), scales[0], 5);
        Assert.True(scales.Zip(scales.Skip(1)).All(p => p.First <= p.Second), "the rope tightened during the glide");
        Assert.Equal(1f, scales[^1]);
        Assert.Equal(0.6f, Flight.Hook.minimumStretch);
    }

    /// <summary>Dives into the ground and lets go; the reset starts 1.5 s after the landing.</summary>
    private void LandAndWaitForTheReset()
    {
        flight.PressAndDrag(new Vector2(0f, -240f));
        Assert.True(flight.Game.StepUntil(() => Flight.Hook.hooked, maxSeconds: 5f), "the hook never landed");
        flight.Game.PointerUp();
        Assert.True(flight.Game.StepUntil(() => Pull.GlidingBack, maxSeconds: 2f), "the hook never reset");
    }

    public void Dispose() => flight.Dispose();
}
