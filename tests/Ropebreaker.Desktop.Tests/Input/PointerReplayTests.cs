/*
 * Checks how PointerReplay turns script lines into timed events and plays them into the engine.
 * Parse is tested alone, for the events it yields and the lines it refuses. The replay tests boot
 * a headless engine on an empty scene and repeat one pair of calls: Feed with the current time,
 * then Step, after which the static PlatformInput state is read. Feed has to come first, because
 * the stepped frame sees what was fed.
 */
using System.Numerics;
using Ropebreaker.Desktop.Input;
using Ropebreaker.Platform;
using Ropebreaker.Testing;
using PlatformInput = Ropebreaker.Platform.Input;

namespace Ropebreaker.Desktop.Tests.Input;

public sealed class PointerReplayTests
{
    [Fact]
    public void Lines_give_timed_pointer_events()
    {
        // The comment line and the blank line yield no event and the spaces around the move line
        // are ignored, so five lines become three events.
        var replay = PointerReplay.Parse(["# a tap, then a drag", "0.5 down 270 480", "", "  0.75 move 300.5 400  ", "1 up 300.5 400"]);

        Assert.Equal(
            [
                new ReplayEvent(0.5f, ReplayAction.Down, new Vector2(270f, 480f)),
                new ReplayEvent(0.75f, ReplayAction.Move, new Vector2(300.5f, 400f)),
                new ReplayEvent(1f, ReplayAction.Up, new Vector2(300.5f, 400f)),
            ],
            replay.Events);
    }

    [Fact]
    public void Key_lines_press_a_key_by_its_name()
    {
        var replay = PointerReplay.Parse(["0.5 down 270 480", "4 key C", "4.5 key Space"]);

        Assert.Equal(
            [
                new ReplayEvent(0.5f, ReplayAction.Down, new Vector2(270f, 480f)),
                new ReplayEvent(4f, ReplayAction.Key, Vector2.Zero, Key.C),
                new ReplayEvent(4.5f, ReplayAction.Key, Vector2.Zero, Key.Space),
            ],
            replay.Events);
    }

    /// <summary>
    /// Key names are case sensitive, and a digit is refused although an enum parse would accept it.
    /// The last row splits into two lines whose times run backwards, 2 then 1.
    /// </summary>
    [Theory]
    [InlineData("1 key")]
    [InlineData("1 key c")]
    [InlineData("1 key None")]
    [InlineData("1 key 3")]
    [InlineData("-1 key C")]
    [InlineData("1 key C V")]
    [InlineData("0.5 tap 1 2")]
    [InlineData("0.5 down 1")]
    [InlineData("half down 1 2")]
    [InlineData("-1 down 1 2")]
    [InlineData("0.5 down 1 NaN")]
    [InlineData("2 down 1 2\n1 up 1 2")]
    public void Malformed_or_unordered_lines_are_refused(string text)
    {
        Assert.Throws<FormatException>(() => PointerReplay.Parse(text.Split('\n')));
    }

    [Fact]
    public void A_frame_sees_at_most_one_press_or_release_at_the_position_it_happened()
    {
        using var game = HeadlessEngine.Boot(new HeadlessEngineOptions { Scenes = [new SceneDefinition("Empty", _ => { })] });
        // Three events share the time 0.1. The first frame stops after the press at 10,20; the
        // second takes the move and the release together and ends at 50,60; the press at 0.9 is
        // not yet due at 0.3.
        var replay = PointerReplay.Parse(["0.1 down 10 20", "0.1 move 30 40", "0.1 up 50 60", "0.9 down 70 80"]);

        replay.Feed(game.Engine, 0.1f);
        game.Step();
        Assert.True(PlatformInput.PointerPressed);
        Assert.Equal(new Vector2(10f, 20f), PlatformInput.PointerPosition);

        replay.Feed(game.Engine, 0.2f);
        game.Step();
        Assert.True(PlatformInput.PointerReleased);
        Assert.Equal(new Vector2(50f, 60f), PlatformInput.PointerPosition);

        replay.Feed(game.Engine, 0.3f);
        game.Step();
        Assert.False(PlatformInput.PointerHeld);
    }

    [Fact]
    public void A_replayed_key_goes_down_for_one_frame_and_the_pointer_waits_for_the_next()
    {
        using var game = HeadlessEngine.Boot(new HeadlessEngineOptions { Scenes = [new SceneDefinition("Empty", _ => { })] });
        var replay = PointerReplay.Parse(["0.1 key C", "0.1 down 10 20"]);

        replay.Feed(game.Engine, 0.1f);
        game.Step();
        // Both events are due at 0.1, but the key uses up this frame and the press is left for the
        // next Feed.
        Assert.Equal((true, false), (PlatformInput.GetKeyDown(Key.C), PlatformInput.PointerPressed));

        replay.Feed(game.Engine, 0.2f);
        game.Step();
        Assert.Equal((false, true), (PlatformInput.GetKeyDown(Key.C), PlatformInput.PointerPressed));
    }
}
