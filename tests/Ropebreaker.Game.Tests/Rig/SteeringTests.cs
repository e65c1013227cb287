/*
 * Steers with simulated drags and reads the head's heading and position. The first test separates
 * turning, which starts at once, from advancing, which needs a longer hold; the second pitches the
 * camera so that a downward drag points exactly backwards.
 */
using System.Numerics;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Tests.Rig;

/// <summary>Pressing, dragging and holding steer the flying hook head.</summary>
public sealed class SteeringTests : IDisposable
{
    private readonly Flight flight = new Flight().Started();

    [Theory]
    [InlineData(16, false)]
    [InlineData(17, true)]
    public void A_held_drag_to_the_right_turns_the_head_right_at_once_and_it_advances_only_after_a_quarter_second(int heldFrames, bool advanced)
    {
        flight.PressAndDrag(new Vector2(240f, 0f));
        // PressAndDrag has already stepped one held frame. Sixteen frames are exactly 0.25 s and
        // leave the head at the origin; the seventeenth moves it.
        flight.Game.Step(heldFrames - 1);

        Assert.InRange(Flight.Yaw, 5f, 60f);
        var head = Flight.Steering.Transform.Position;
        Assert.Equal(advanced, head != Vector3.Zero);
        if (advanced)
        {
            Assert.True(head.X > 0f && head.Z > 0f, $"the head went to {head}");
        }
    }

    [Fact]
    public void A_joystick_pointing_straight_back_keeps_the_heading()
    {
        // Seen from straight above, pulling the joystick down points back along the heading.
        flight.Game.Find<VirtualCamera>()!.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        flight.Game.Step(2);

        flight.PressAndDrag(new Vector2(0f, -300f));
        flight.Game.Step(10);

        // Without this check, a drag too short to steer would also keep the heading and pass.
        Assert.True(Flight.Steering.diff.Length() > Flight.Steering.moveThreshold, "the drag was too short to turn");
        Assert.Equal(0f, Maths.Angle(Flight.Steering.Transform.Forward, Vector3.UnitZ), 0.5f);
    }

    public void Dispose() => flight.Dispose();
}
