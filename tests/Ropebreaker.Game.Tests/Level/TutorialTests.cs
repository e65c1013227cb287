/*
 * Plays the first level through the Flight and Pull rigs and reads the hints through a
 * TutorialView on the same game. The tests follow the hints in order: the steering prompt, the
 * comet once a press has lasted long enough, the hold prompt once the hook sticks, and nothing
 * after enough holding. Others cover a reset in the middle, a later level and a wrongly authored
 * scene, where the level must play on without hints. Most waits go through StepUntil with a time
 * limit, so a hint that never comes fails with a message instead of hanging.
 */
using System.Numerics;
using Ropebreaker.Game.Content;
using Ropebreaker.Game.Core;
using Ropebreaker.Game.Level;
using Ropebreaker.Game.Tests.Rig;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Tests.Level;

/// <summary>The first level's tutorial played with the finger: what it shows at each step, and where it stays away.</summary>
public sealed class TutorialTests : IDisposable
{
    /// <summary>Longer than a pop-up or pop-down of the hand.</summary>
    private const float PopSeconds = 0.3f;

    /// <summary>
    /// xUnit builds a new instance for each test case, so each gets its own folder, which Dispose
    /// removes. The test of a later level boots from it.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("ropebreaker-tutorial-").FullName;

    [Fact]
    public void The_hand_invites_steering_hides_on_a_steering_press_the_comet_wraps_the_boss_and_the_stick_asks_to_hold()
    {
        using var flight = new Flight();
        var game = flight.Game;
        var view = new TutorialView(game);
        Assert.All(game.FindAll<UpgradeScript>(includeInactive: true), u => Assert.False(u.SceneObject.ActiveInHierarchy));
        Assert.True(view.HandGone);

        flight.Started();
        Assert.True(view.HandShown);
        Assert.Equal((HandHint.SteerPrompt, true, false), (view.Prompt, view.TrackShown, view.CometShown));

        // A press of exactly half a second is not yet steering; a moment longer is.
        flight.PressAndDrag(Vector2.Zero);
        Assert.True(game.StepUntil(() => Flight.Steering.GetMove() >= 0.5f, maxSeconds: 1f), "the press was not counted");
        // Equality with 0.5 needs frame times that add up to exactly half a second. A frame time
        // that stepped over it would fail here, before the threshold itself was tested.
        Assert.Equal((0.5f, true, false), (Flight.Steering.GetMove(), view.HandShown, view.CometShown));
        // Two frames are allowed: one to take the count past 0.5 and one to spare.
        Assert.True(game.StepUntil(() => view.CometShown, maxSeconds: 2f * Flight.FrameTime), "steering did not start the demonstration");
        game.StepSeconds(PopSeconds);
        Assert.True(view.HandGone);
        game.PointerUp();
        game.Step();

        var turned = new List<float>();
        // The pointer goes right until the yaw reaches 4 and then back to the centre, with the
        // press still held, while the comet is recorded on the way to contact.
        flight.PressAndDrag(new Vector2(240f, 0f));
        Assert.True(game.StepUntil(() => Flight.Yaw >= 4f, maxSeconds: 1f), "the head never turned");
        game.PointerMove(Flight.Centre);
        // RecordComet stands first and returns true, so a bearing is noted at each check,
        // including the one that finds the hook stuck. With the operands swapped, the short
        // circuit would skip the recording during the flight.
        Assert.True(game.StepUntil(() => RecordComet(view, turned) && Flight.Hook.hooked, maxSeconds: 10f), "the hook touched nothing");
        // The signed turns between neighbouring bearings are summed, so crossing the seam at 180
        // degrees does no harm: 170 to -170 counts as 20 degrees, not 340. The absolute value
        // accepts either direction, and the sum must lie between 150 degrees and one full turn.
        Assert.InRange(MathF.Abs(turned.Zip(turned.Skip(1), Maths.DeltaAngle).Sum()), 150f, 360f);

        game.Step();
        Assert.Equal((TutorialController.HoldPrompt, false, false), (view.Prompt, view.TrackShown, view.CometShown));
        Assert.Equal(TutorialController.HoldClip, view.HandClip);
        game.StepSeconds(PopSeconds);
        Assert.True(view.HandShown);
    }

    /// <summary>
    /// The hold time adds up across presses: 1.5 s, then 0.45 s makes 1.95 s and the hand is still
    /// up, and 0.1 s more makes 2.05 s and passes the limit of two. The second spent released in
    /// between must not count, or the hand would be gone too early.
    /// </summary>
    [Fact]
    public void Holding_while_stuck_ends_the_tutorial_after_two_seconds_summed_over_the_holds()
    {
        using var pull = new Pull(holdsFast: true);
        var view = new TutorialView(pull.Game);

        pull.Press();
        pull.Game.StepSeconds(1.5f);
        pull.Release();
        pull.Game.StepSeconds(1f);
        Assert.Equal((TutorialController.HoldPrompt, true), (view.Prompt, view.HandShown));

        pull.Press();
        pull.Game.StepSeconds(0.45f);
        Assert.True(view.HandShown);
        // PopSeconds is added so that the hand has shrunk away by the time it is checked.
        pull.Game.StepSeconds(0.1f + PopSeconds);

        Assert.True(view.HandGone);
        // The hook still being stuck shows that the holding ended the tutorial and not a reset,
        // which would also take the hand away.
        Assert.True(Pull.Hook.hooked);
    }

    [Fact]
    public void A_stick_that_ends_in_a_reset_takes_the_prompt_away_and_the_next_steering_and_stick_bring_the_hints_back()
    {
        using var flight = new Flight().Started();
        var view = new TutorialView(flight.Game);
        flight.FlyRightUntilContact();
        flight.Game.PointerUp();
        flight.Game.StepSeconds(PopSeconds);
        Assert.Equal((TutorialController.HoldPrompt, true), (view.Prompt, view.HandShown));

        // Nothing was caught at the building, so the hook resets. The release came while steering was off, so the
        // steering still counts the last press as a long one and the comet starts again at once.
        Assert.True(flight.Game.StepUntil(() => view.HandGone, maxSeconds: 3f), "the reset left the prompt up");
        Assert.True(view.CometShown);
        // The second flight has to wait for steering, which is off while the hook resets.
        Assert.True(flight.Game.StepUntil(() => Flight.Steering.canPlayerMove, maxSeconds: 4f), "steering never returned");

        flight.FlyRightUntilContact();
        flight.Game.StepSeconds(PopSeconds);
        Assert.Equal((TutorialController.HoldPrompt, true, false), (view.Prompt, view.HandShown, view.CometShown));
    }

    [Fact]
    public void After_the_first_level_there_is_no_tutorial_and_the_upgrades_stay()
    {
        using var game = GameBoot.IntoMenu(folder, new SaveData { level = GameBoot.AfterFirstLevel });
        var view = new TutorialView(game);
        Assert.All(game.FindAll<UpgradeScript>(includeInactive: true), u => Assert.True(u.SceneObject.ActiveInHierarchy));

        game.Click("Start Button");
        Assert.True(game.StepUntil(() => Flight.Steering.canPlayerMove, maxSeconds: 3f), "steering never came on");
        // The press lasts a full second, well over the half second that brings out the comet in
        // the first level, so its absence here means something.
        game.PointerDown(Flight.Centre);
        game.StepSeconds(1f);

        Assert.Equal((true, false), (view.HandGone, view.CometShown));
        Assert.False(GameManager.instance.tutorial);
    }

    /// <summary>
    /// Each case breaks one thing in the authored scene. The upgrades must then be active as in
    /// later levels, and a flight up to contact must bring up neither hand nor comet.
    /// </summary>
    [Theory]
    [InlineData("hand", "Tutorial: the hand hint is inactive or has no animation; the tutorial is off")]
    [InlineData("mids", "Tutorial: 3 mid positions for 4 loop points; the tutorial is off")]
    public void A_hand_authored_inactive_or_a_missing_control_point_is_reported_at_start_and_the_level_plays_without_the_tutorial(
        string fault, string error)
    {
        using var flight = new Flight([BootScene.Create(), new SceneDefinition("Game", scene => BuildWithFault(scene, fault))]);
        var game = flight.Game;
        var view = new TutorialView(game);
        Assert.All(game.FindAll<UpgradeScript>(includeInactive: true), u => Assert.True(u.SceneObject.ActiveInHierarchy));

        flight.Started();
        flight.FlyIntoRightLegUntilContact();
        game.StepSeconds(2.5f);

        // The whole list of errors is compared, so a second report of the same fault, or an
        // unrelated error during play, also fails the test.
        Assert.Equal([error], game.Log.Where(e => e.Level == LogLevel.Error).Select(e => e.Text));
        Assert.Equal((true, false, false), (view.HandGone, view.CometShown, GameManager.instance.tutorial));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>Checks that a shown comet flies its loop round the boss and notes its bearing.</summary>
    private static bool RecordComet(TutorialView view, List<float> bearings)
    {
        // A hidden comet adds no bearing, so the list may be shorter than the number of checks.
        // The range checks throw at the first frame in which a shown comet leaves its loop.
        if (view.CometShown)
        {
            var (distance, height, bearing) = view.CometAroundBoss();
            Assert.InRange(distance, 3.4f, 6.6f);
            Assert.InRange(height, 5.9f, 8.1f);
            bearings.Add(bearing);
        }

        return true;
    }

    /// <summary>
    /// Builds the normal game scene first and then damages it, before its components start, so the
    /// fault is found by the tutorial's own check at start.
    /// </summary>
    private static void BuildWithFault(Scene scene, string fault)
    {
        GameScene.Create().Build(scene);
        var tutorial = scene.Roots.Single(r => r.Name == "Canvas").GetComponentInChildren<TutorialController>(includeInactive: true)!;
        if (fault == "hand")
        {
            tutorial.hand.SetActive(false);
        }
        else
        {
            // The range makes a shorter array without the last entry, leaving 3 mid positions for
            // the 4 loop points, as the expected message says.
            tutorial.wrap.midPositions = tutorial.wrap.midPositions[..^1];
        }
    }
}
