/*
 * Checks which sounds are started, and in what order, over a won level, a lost one and repeated
 * throws. The Pull and Flight rigs bring the game to the moment under test, and Heard reduces the
 * audio log to the names of the clips played since boot. Lists therefore include the sounds made
 * while the rig was setting up.
 */
using Ropebreaker.Game.Effects;
using Ropebreaker.Game.Level;
using Ropebreaker.Game.Tests.Rig;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Effects;

/// <summary>The sounds a level plays, heard in the order the player meets their moments.</summary>
public sealed class GameSoundTests
{
    [Fact]
    public void A_level_won_sounds_the_start_click_the_throw_the_stick_a_torn_part_and_the_win()
    {
        using var pull = new Pull();
        var game = pull.Game;
        Assert.Equal([SoundNames.Button, SoundNames.Throw, SoundNames.Stick], Heard(game));

        pull.Press();
        Assert.True(game.StepUntil(() => Heard(game).Contains(SoundNames.Tear), maxSeconds: 10f), "no part was torn off");
        // Several parts may tear before the check, so repeats are dropped; Distinct keeps the
        // order of first appearance.
        Assert.Equal([SoundNames.Button, SoundNames.Throw, SoundNames.Stick, SoundNames.Tear], Heard(game).Distinct());

        GameManager.instance.FinishGame();
        // The win sound belongs to the panel and not to FinishGame: it is still absent after 3 s
        // and present once the panel shows.
        game.StepSeconds(3f);
        Assert.DoesNotContain(SoundNames.Win, Heard(game));
        Assert.True(game.StepUntil(() => game.VisiblePanels() == "win coins", maxSeconds: 1f), "no win panel");
        Assert.Equal([SoundNames.Button, SoundNames.Throw, SoundNames.Stick, SoundNames.Tear, SoundNames.Win], Heard(game).Distinct());
        // Distinct would hide a tear that sounded after the win, so the last entry is checked
        // separately.
        Assert.Equal(SoundNames.Win, Heard(game)[^1]);
    }

    [Fact]
    public void The_end_button_sounds_its_click_and_the_loss_with_the_lose_panel()
    {
        using var flight = new Flight().Started();

        flight.Game.Click("End Button");

        Assert.Equal("lose coins", flight.Game.VisiblePanels());
        // The two clicks are the start button and the end button; no throw is heard because the
        // screen was never pressed.
        Assert.Equal([SoundNames.Button, SoundNames.Button, SoundNames.Lose], Heard(flight.Game));
    }

    [Fact]
    public void Every_press_that_sets_the_head_off_throws_once()
    {
        using var flight = new Flight().Started();

        for (var press = 0; press < 3; press++)
        {
            flight.Game.PointerDown(Flight.Centre);
            // Holding for many frames must not repeat the throw.
            flight.Game.StepSeconds(0.5f);
            flight.Game.PointerUp();
            flight.Game.Step();
        }

        Assert.Equal(3, Heard(flight.Game).Count(s => s == SoundNames.Throw));
    }

    /// <summary>The sounds started so far, in order.</summary>
    private static List<string> Heard(HeadlessGame game) =>
        [.. game.Audio.Where(e => e.Call == "play").Select(e => e.Clip!)];
}
