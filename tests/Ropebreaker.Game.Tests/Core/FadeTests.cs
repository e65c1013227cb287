/*
 * Counts frames to pin down when a fade ends and whose action runs. The tests start fades through
 * FadeScript.StartFade, whose first argument chooses between fading to black and fading in, and
 * each action adds a word to the list ran. A new fade replaces the one in progress together with
 * its action.
 */
using Ropebreaker.Game.Core;
using Ropebreaker.Game.Level;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Core;

/// <summary>The fade overlay of the game scene, on real time.</summary>
public sealed class FadeTests
{
    private readonly List<string> ran = [];

    /// <summary>
    /// At 60 frames a second 0.375 seconds are 22.5 frames, so the fade ends on the 23rd. A fade of
    /// zero length still takes one frame and does not run its action inside StartFade.
    /// </summary>
    [Theory]
    [InlineData(0.375f, 23)]
    [InlineData(0f, 1)]
    public void A_fade_to_black_ends_opaque_and_runs_its_action_once_also_with_the_game_clock_stopped(float fadeTime, int frames)
    {
        using var game = GameBoot.IntoGame(new HeadlessOptions { ChangeSettings = s => s.otherSettings.fadeTime = fadeTime });
        // Lets the scene's own fade-in finish first.
        game.Step(60);
        var overlay = FadeScript.fadeScript.GetComponent<UIImage>()!;
        Platform.Time.TimeScale = 0f;

        FadeScript.StartFade(true, () => ran.Add("faded"));
        Assert.True(overlay.RaycastTarget);
        game.Step(frames - 1);
        Assert.Empty(ran);
        game.Step();

        Assert.Equal(["faded"], ran);
        Assert.Equal(Color.Black, overlay.Color);
        Assert.False(overlay.RaycastTarget);
        game.Step(60);
        Assert.Equal(["faded"], ran);
    }

    [Fact]
    public void A_fade_to_black_during_a_fade_in_starts_from_transparent_and_only_its_own_action_runs()
    {
        using var game = GameBoot.IntoGame();
        FadeScript.StartFade(false, () => ran.Add("fade-in"));
        game.Step(10);
        var overlay = FadeScript.fadeScript.GetComponent<UIImage>()!;
        Assert.InRange(overlay.Color.A, 0.1f, 0.9f);

        FadeScript.StartFade(true, () => ran.Add("fade to black"));

        Assert.Equal(0f, overlay.Color.A);
        game.Step(22);
        Assert.Empty(ran);
        game.Step();
        Assert.Equal(["fade to black"], ran);
    }

    [Fact]
    public void A_reload_issued_while_another_fade_is_pending_runs_only_its_own_action()
    {
        using var game = GameBoot.IntoGame();
        var level = GameManager.instance;
        FadeScript.StartFade(true, () => ran.Add("earlier"));
        game.Step(5);

        SA.ReloadScene(1);

        // A different manager instance shows that the scene was rebuilt; the further second gives
        // the earlier action time to run if it had survived.
        Assert.True(game.StepUntil(() => GameManager.instance != level, maxSeconds: 1));
        game.StepSeconds(1f);
        Assert.Empty(ran);
        Assert.Equal(1, game.ActiveScene);
    }
}
