/*
 * Runs the privacy dialog during a headless boot and follows it through the game's alerts, its
 * browser and the save file. Boot fills in the dialog's texts and address and points the game at a
 * temporary folder, which Dispose deletes once the test's own game has been disposed. The tests
 * call CheckPrivacyPolicy themselves straight after Boot, before the first frame is stepped, so
 * that the dialog can hold the boot from its start. A further test covers the numbering of the
 * hub's event log.
 */
using Ropebreaker.Game.Core;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Core;

/// <summary>The privacy-policy dialog over the boot: its texts, its two buttons, its return, and the boot it holds.</summary>
public sealed class PrivacyDialogTests : IDisposable
{
    private const string Title = "Your data";
    private const string Text = "We keep your progress on this device.";
    private const string Address = "https://example.org/privacy";

    private readonly string folder = Directory.CreateTempSubdirectory("ropebreaker-privacy-").FullName;

    private string SavePath => Path.Combine(folder, "save.data");

    [Fact]
    public void The_dialog_holds_the_boot_and_comes_back_until_OK_stores_the_consent()
    {
        using var game = Boot();
        SA.Hide.CheckPrivacyPolicy();

        var alert = game.Alerts.Current!;
        Assert.Equal((Title, Text, "OK", "Privacy Policy"), (alert.Title, alert.Message, alert.Positive!.Label, alert.Neutral!.Label));
        game.StepSeconds(GameBoot.MaxBootSeconds);
        // The time stepped is enough for a boot that nothing holds, so still being in scene 0
        // shows that the open dialog keeps the gate shut.
        Assert.Equal(0, game.ActiveScene);

        game.Alerts.PressNeutral();
        Assert.Equal([Address], game.Browser.Opened);
        game.Alerts.Dismiss();
        // Three showings: the first, one after the policy button and one after the dismissal.
        // Neither of those two ways out counts as consent.
        Assert.Equal(3, game.Alerts.Shown.Count);
        Assert.Same(alert, game.Alerts.Current);
        game.StepSeconds(1f);
        Assert.Equal(0, game.ActiveScene);

        game.Alerts.PressPositive();

        Assert.Null(game.Alerts.Current);
        Assert.True(SavedRecords.ReadFile(SavePath).privacyPolicyAccepted);
        Assert.True(game.StepUntil(() => game.ActiveScene == 1, GameBoot.MaxBootSeconds));
        // Still 3, so pressing OK did not bring the dialog back a fourth time.
        Assert.Equal(3, game.Alerts.Shown.Count);
    }

    [Fact]
    public void A_stored_consent_shows_no_dialog_and_leaves_the_boot_alone()
    {
        File.WriteAllBytes(SavePath, SaveRecordWriter.Write(new SaveData { privacyPolicyAccepted = true }));
        // Counts the frames of a boot without the check as the baseline. That game is disposed
        // before the second one boots from the same folder.
        int unaskedFrames;
        using (var unasked = Boot())
        {
            unaskedFrames = FramesToGameScene(unasked);
        }

        using var asked = Boot();
        SA.Hide.CheckPrivacyPolicy();

        Assert.Empty(asked.Alerts.Shown);
        // Equal frame counts mean that the check added no wait, not even one frame.
        Assert.Equal(unaskedFrames, FramesToGameScene(asked));
    }

    [Fact]
    public void The_event_log_numbers_its_lines_from_0_across_its_levels_and_the_trace_writes_nothing()
    {
        using var game = GameBoot.IntoEmptyScene();
        // The boot may have logged entries of its own, so the comparisons below start after them.
        var before = game.Log.Count;

        SA.Hide.Log("trace");
        SA.Hide.LogWarning("trace", game);
        SA.Hide.LogError("trace");
        Assert.Equal(before, game.Log.Count);

        SA.Hide.EventLog("first");
        SA.Hide.EventLog("second", game);
        // The three levels share one counter, so this warning gets 2 after two information lines.
        // The message may be any object: the number 3 is logged as its text.
        SA.Hide.EventLogWarning(3);
        SA.Hide.EventLogError("fourth");

        Assert.Equal(
            [
                new LogEntry(LogLevel.Information, "SA(0): first"),
                new LogEntry(LogLevel.Information, "SA(1): second"),
                new LogEntry(LogLevel.Warning, "SA(2): 3"),
                new LogEntry(LogLevel.Error, "SA(3): fourth"),
            ],
            game.Log.Skip(before));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private HeadlessGame Boot() => HeadlessGame.Boot(new HeadlessOptions
    {
        DataDirectory = folder,
        ChangeSettings = s =>
        {
            s.releaseSettings.privacyPolicyTitle = Title;
            s.releaseSettings.privacyPolicyDescription = Text;
            s.releaseSettings.privacyPolicyURL = Address;
        },
    });

    private static int FramesToGameScene(HeadlessGame game)
    {
        var frames = 0;
        // The limit of 600 frames ends the loop if the boot never reaches the game scene.
        while (game.ActiveScene != 1 && frames < 600)
        {
            game.Step();
            frames++;
        }

        return frames;
    }
}
