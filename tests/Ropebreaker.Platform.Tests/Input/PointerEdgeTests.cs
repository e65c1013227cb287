/*
 * Checks that pointer and key edges last one frame and that none is lost. Input is queued on the
 * headless engine, and a Step makes it the current frame's state, which the tests read from the
 * static Platform.Input.
 */
using System.Numerics;
using Ropebreaker.Testing;

namespace Ropebreaker.Platform.Tests.Input;

public sealed class PointerEdgeTests : IDisposable
{
    private readonly HeadlessEngine game = TestScenes.BootEmpty();

    [Fact]
    public void A_tap_within_one_frame_is_a_press_then_a_release_in_the_next_frame()
    {
        // Both events are queued before a single step. The release must wait for the second frame,
        // or the press would never be seen as held.
        game.PointerDown(new Vector2(10, 20));
        game.PointerUp();

        game.Step();
        Assert.True(Platform.Input.PointerPressed);
        Assert.True(Platform.Input.PointerHeld);
        Assert.Equal(new Vector2(10, 20), Platform.Input.PointerPosition);

        game.Step();
        Assert.True(Platform.Input.PointerReleased);
        Assert.False(Platform.Input.PointerHeld);

        game.Step();
        Assert.False(Platform.Input.PointerReleased);
    }

    [Fact]
    public void A_key_press_shows_for_exactly_one_frame_and_a_reset_clears_the_frame()
    {
        game.PressKey(Key.C);
        game.Step();
        Assert.True(Platform.Input.GetKeyDown(Key.C));
        Assert.False(Platform.Input.GetKeyDown(Key.V));

        game.Step();
        Assert.False(Platform.Input.GetKeyDown(Key.C));

        game.PointerDown(Vector2.Zero);
        game.Step();
        // The asserts follow without a step, so the reset has to clear the current frame's state
        // itself.
        Platform.Input.ResetState();
        Assert.False(Platform.Input.PointerHeld);
        Assert.False(Platform.Input.PointerPressed);
    }

    public void Dispose() => game.Dispose();
}
