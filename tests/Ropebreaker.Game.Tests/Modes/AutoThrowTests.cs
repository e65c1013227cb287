using System.Globalization;
using System.Numerics;
using Ropebreaker.Game.Level;
using Ropebreaker.Game.Rig;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Modes;

/// <summary>The hook's automatic throw with the game manager's switch for it, started by its key during play.</summary>
public sealed class AutoThrowTests
{
    private const float WorkedFrameTime = 0.125f;
    private const float UpgradedRope = 30f;

    // Each frame after the key, the phase that decides where the hook stands and the share of its way it covers:
    // the approach takes its clock over 0.5 s, the flight over 1 s, and the frame whose clock passes 1 s hands on.
    private static readonly (string Phase, float Share)[] WorkedExample =
    [
        ("approach", 0.25f), ("approach", 0.5f), ("approach", 0.75f), ("approach", 1f),
        ("flight", 0.125f), ("flight", 0.25f), ("flight", 0.375f), ("flight", 0.5f),
        ("flight", 0.625f), ("flight", 0.75f), ("flight", 0.875f), ("flight", 1f),
        ("handed on", 1f),
    ];

    private static HookScript Hook => HookScript.Instance;

    private static Vector3 StartPoint => GameManager.instance.autoHookStartPos.Position;

    private static Vector3 EndPoint => GameManager.instance.autoHookEndPos.Position;

    [Fact]
    public void A_throw_into_the_open_reaches_the_start_point_in_4_frames_the_end_point_8_frames_later_and_flies_on_from_there()
    {
        using var game = Playing(WorkedFrameTime, [nameof(GameManager.autoHookThrow)]);

        // An end point high over the street, where the flight meets nothing, and a rope that does not run out.
        GameManager.instance.autoHookEndPos.Position = new Vector3(0f, 14f, 6f);
        GameManager.instance.length = UpgradedRope;
        Throw(game);

        var expected = new List<string>();
        var seen = new List<string>();
        var position = Hook.Transform.Position;
        for (var frame = 1; frame <= WorkedExample.Length; frame++)
        {
            var (phase, share) = WorkedExample[frame - 1];
            position += ((phase == "approach" ? StartPoint : EndPoint) - position) * share;
            expected.Add($"{frame} {phase} {Text(position)}");
            game.Step();
            seen.Add($"{frame} {phase} {Text(Hook.Transform.Position)}");
            if (frame == 4)
            {
                Assert.Equal(Text(Vector3.Normalize(EndPoint)), Text(Nose));
            }
        }

        Assert.Equal(expected, seen);
        Assert.Equal(EndPoint, Hook.rb.Velocity);
        Assert.False(Hook.throwHook || Hook.autoHook);
    }

    // Stopped in the approach the hook stays where it got to; stopped 2 frames into the flight, the flight goes on
    // with its clock back at 0, so it lasts 8 more frames and hands on in the 9th.
    [Theory]
    [InlineData(2, 0, false)]
    [InlineData(6, 9, true)]
    public void Stopping_the_throw_halts_an_approach_but_restarts_the_clock_of_a_flight(int framesBefore, int framesUntilIdle, bool reachesEndPoint)
    {
        using var game = Playing(WorkedFrameTime, [nameof(GameManager.autoHookThrow)]);
        GameManager.instance.autoHookEndPos.Position = new Vector3(0f, 14f, 6f);
        GameManager.instance.length = UpgradedRope;
        Throw(game);
        game.Step(framesBefore);

        Hook.DeactivateAutoHook();
        var stoppedAt = Hook.Transform.Position;
        var frames = 0;
        while (Hook.autoHook || Hook.throwHook)
        {
            game.Step();
            frames++;
        }

        Assert.Equal(framesUntilIdle, frames);
        Assert.Equal(reachesEndPoint ? EndPoint : stoppedAt, Hook.Transform.Position);
        game.Step(8);
        Assert.Equal(reachesEndPoint, Hook.Transform.Position != stoppedAt);
    }

    [Fact]
    public void The_shipped_end_point_lies_in_the_boss_so_the_flight_sticks_the_hook_to_a_part_and_waits_there_until_a_reset()
    {
        // Frames short enough that the hook meets the boss's front rather than its inside, and a rope as long as
        // upgrades make it, so that it does not run out on the way.
        using var game = Playing(1f / 60f, [nameof(GameManager.autoHookThrow)]);
        GameManager.instance.length = UpgradedRope;
        Throw(game);
        Assert.True(game.StepUntil(() => Hook.hooked, maxSeconds: 2f), "the throw touched nothing");
        Assert.NotNull(Hook.Transform.Parent?.SceneObject.GetComponent<BossPart>());
        var held = (Hook.Transform.LocalPosition, Hook.throwElapsed);

        game.StepSeconds(1f);

        Assert.True(Hook.throwHook);
        Assert.Equal(held, (Hook.Transform.LocalPosition, Hook.throwElapsed));

        // Once the reset unsticks it, the flight goes on from its clock and, ahead of the glide home, heads for the end point.
        Hook.ResetHook();
        var unstuck = Vector3.Distance(Hook.Transform.Position, EndPoint);
        game.Step();
        Assert.Equal(held.throwElapsed + (1f / 60f), Hook.throwElapsed, 5);
        Assert.True(Vector3.Distance(Hook.Transform.Position, EndPoint) < unstuck, "the flight did not go on after the reset");
    }

    [Fact]
    public void Without_the_switch_the_key_leaves_the_hook_where_it_hangs()
    {
        using var plain = Playing(WorkedFrameTime, []);
        var hanging = Hook.Transform.Position;

        plain.PressKey(Key.T);
        plain.StepSeconds(2f);

        Assert.Equal(hanging, Hook.Transform.Position);
        Assert.False(Hook.hooked);
    }

    [Theory]
    [InlineData(nameof(GameManager.autoHookStartPos))]
    [InlineData(nameof(GameManager.autoHookEndPos))]
    public void A_scene_without_one_of_the_points_is_told_at_start_and_the_key_leaves_the_hook_where_it_hangs(string missing)
    {
        using var game = Playing(WorkedFrameTime, [nameof(GameManager.autoHookThrow)], manager => typeof(GameManager).GetField(missing)!.SetValue(manager, null));
        var hanging = Hook.Transform.Position;

        game.PressKey(Key.T);
        game.StepSeconds(2f);

        Assert.Equal(
            [$"HookScript: autoHookThrow is on but the game manager lacks {missing}; the hook will not throw itself."],
            game.Log.Where(e => e.Level == LogLevel.Error).Select(e => e.Text));
        Assert.Equal(hanging, Hook.Transform.Position);
    }

    /// <summary>Boots with the named switches on, the game manager changed as another scene would author it, taps start and waits until steering is on.</summary>
    private static HeadlessGame Playing(float frameTime, string[] switches, Action<GameManager>? author = null)
    {
        var game = GameBoot.IntoGame(new HeadlessOptions { FrameTime = frameTime, Scenes = GameBoot.AuthoredScenes(author ?? (_ => { }), switches) });
        game.StepSeconds(GameBoot.FadeInSeconds);
        game.Click("Start Button");
        Assert.True(game.StepUntil(() => PlayerScript.Instance.canPlayerMove, maxSeconds: 3f), "steering never came on");
        return game;
    }

    private static Vector3 Nose => Vector3.Transform(Vector3.UnitX, Hook.Transform.Rotation);

    private static string Text(Vector3 v) => string.Create(CultureInfo.InvariantCulture, $"({v.X:0.000}, {v.Y:0.000}, {v.Z:0.000})");

    /// <summary>Presses the throw key; the frame that sees it starts the throw, which moves the hook from the next one on.</summary>
    private static void Throw(HeadlessGame game)
    {
        game.PressKey(Key.T);
        game.Step();
        Assert.True(Hook.autoHook);
        Assert.Equal(new Vector3(0f, -90f, 0f), Hook.autoLookRotationOffset);
    }
}
