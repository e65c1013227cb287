/*
 * Checks the delayed hand-over by tapping the start button once and reading the scene on both
 * sides of the two-second mark: at 1/64 s a frame, 127 steps still leave steering, joystick and
 * label off, and the 128th turns them on together.
 */
using Ropebreaker.Game.Level;

namespace Ropebreaker.Game.Tests.Rig;

/// <summary>The hand-over from the menu's top view to play.</summary>
public sealed class PlayStartTests : IDisposable
{
    /// <summary>
    /// Not passed through Started(), which would tap and wait past the moment under test.
    /// </summary>
    private readonly Flight flight = new();

    [Fact]
    public void Tapping_start_shows_the_play_camera_at_once_and_gives_steering_and_the_rope_label_2_s_later()
    {
        Assert.Equal("Top Camera", flight.LiveCamera);

        flight.TapStart();

        // The tap's own frame is the first of the two-second wait.
        Assert.Equal("Play Camera", flight.LiveCamera);
        flight.Game.Step(127);
        Assert.False(Flight.Steering.canPlayerMove);
        Assert.False(Flight.Steering.joystick.Enabled);
        Assert.False(Flight.RopeLabel.SceneObject.ActiveInHierarchy);

        flight.Game.Step();

        Assert.True(Flight.Steering.canPlayerMove);
        Assert.True(Flight.Steering.joystick.Enabled);
        Assert.True(Flight.RopeLabel.SceneObject.ActiveInHierarchy);
        Assert.Equal("10.0m", Flight.RopeLabel.Text);
        Assert.False(GameManager.instance.gameFinished);
    }

    public void Dispose() => flight.Dispose();
}
