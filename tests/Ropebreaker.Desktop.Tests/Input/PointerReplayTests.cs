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
        var replay = PointerReplay.Parse(["# a tap, then a drag", "0.5 down 270 480", "", "  0.75 move 300.5 400  ", "1 up 300.5 400"]);

        Assert.Equal(
            [
                new ReplayEvent(0.5f, ReplayAction.Down, new Vector2(270f, 480f)),
                new ReplayEvent(0.75f, ReplayAction.Move, new Vector2(300.5f, 400f)),
                new ReplayEvent(1f, ReplayAction.Up, new Vector2(300.5f, 400f)),
            ],
            replay.Events);
    }

    [Theory]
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
}
