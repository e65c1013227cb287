/*
 * Clears the gate by hand, as a played pulse would, and counts the frames until the manager opens
 * it again. At 1/32 s a frame, three frames make 0.09375 s and the fourth makes 0.125 s.
 */
using Ropebreaker.Game.Level;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Level;

/// <summary>The haptics gate that the game manager re-arms each frame; a pulse that plays clears it.</summary>
public sealed class HapticGateTests
{
    [Fact]
    public void A_cleared_gate_opens_again_once_a_tenth_of_a_second_of_game_time_has_passed()
    {
        // Frames of 1/32 s: the fourth frame passes 0.1 s.
        using var game = GameBoot.IntoGame(new HeadlessOptions { FrameTime = 1f / 32f });
        game.Step(4);
        Assert.True(GameManager.canPlayHaptic);

        // Repeated because 0.025 s carried over from one round would open the gate a frame early
        // in the next.
        for (var pulse = 0; pulse < 3; pulse++)
        {
            GameManager.canPlayHaptic = false;
            game.Step(3);
            Assert.False(GameManager.canPlayHaptic);
            game.Step();
            Assert.True(GameManager.canPlayHaptic);
        }
    }

    [Fact]
    public void An_open_gate_gathers_no_time_and_a_stopped_clock_keeps_it_closed()
    {
        using var game = GameBoot.IntoGame(new HeadlessOptions { FrameTime = 1f / 32f });
        // If these frames counted while the gate was open, it would reopen in the first frame
        // after being cleared.
        game.Step(50);
        GameManager.canPlayHaptic = false;
        game.Step(3);
        Assert.False(GameManager.canPlayHaptic);

        Platform.Time.TimeScale = 0f;
        game.Step(100);
        Assert.False(GameManager.canPlayHaptic);
        Platform.Time.TimeScale = 1f;
        game.Step();

        Assert.True(GameManager.canPlayHaptic);
    }
}
