/*
 * Drives DesktopAlertDialog inside a headless engine with pointer and keyboard input. The alert
 * callbacks append to a shared list of answers, whose order shows which handlers ran and when,
 * while the number of Canvas objects tells how many alerts are open. A test shows an alert and
 * steps the engine before it looks up a label or presses a key.
 */
using System.Numerics;
using Ropebreaker.Platform.Tests.Interface;
using Ropebreaker.Platform.Tests.Objects;
using Ropebreaker.Testing;

namespace Ropebreaker.Platform.Tests.Device;

public sealed class DesktopAlertDialogTests : IDisposable
{
    private readonly HeadlessEngine game = TestScenes.BootEmpty();
    private readonly DesktopAlertDialog dialog;
    private readonly List<string> answers = [];
    private readonly Alert policy;

    public DesktopAlertDialogTests()
    {
        dialog = new DesktopAlertDialog(game.Engine);
        policy = new Alert
        {
            Title = "Privacy",
            Message = "We keep your progress on this computer.",
            Positive = new AlertButton("OK", () => answers.Add("ok")),
            Neutral = new AlertButton("Privacy Policy", () => answers.Add("policy")),
            Dismissed = () => answers.Add("dismissed"),
        };
    }

    [Fact]
    public void A_button_runs_its_handler_then_the_dismissal_and_a_dismissal_may_show_the_alert_again()
    {
        var shownAgain = new Alert { Title = policy.Title, Positive = policy.Positive, Neutral = policy.Neutral, Dismissed = () => dialog.Show(policy) };
        dialog.Show(shownAgain);
        game.Step();

        // Closing shownAgain runs its dismissal, which shows policy, so one canvas is open again
        // and "dismissed" is still absent. The press on OK then closes policy itself, whose own
        // dismissal adds the last entry.
        Click(Label("Privacy Policy"));
        Assert.Equal(["policy"], answers);
        Assert.Single(game.FindAll<Canvas>());

        Click(Label("OK"));
        Assert.Equal(["policy", "ok", "dismissed"], answers);
        Assert.Empty(game.FindAll<Canvas>());
    }

    [Fact]
    public void A_press_beside_the_buttons_answers_nothing_and_reaches_nothing_beneath()
    {
        var canvas = Ui.Canvas("game", sortOrder: 100);
        Ui.Fill(Ui.Button("under", canvas, 0f, 0f, 10f, 10f).GetComponent<UIImage>()!.UIRect);
        dialog.Show(policy);
        game.Step();

        // One press lands near a screen corner, the other on the message text. Neither may close
        // the alert or get through to the button on the canvas below.
        Click(new Vector2(5f, 5f));
        Click(Label("We keep your progress on this computer."));

        Assert.Empty(answers);
        Assert.Empty(Journal.Of(game.Engine));
    }

    [Fact]
    public void Escape_closes_only_the_newest_alert_without_running_a_button()
    {
        dialog.Show(policy);
        dialog.Show(new Alert { Title = "Second", Dismissed = () => answers.Add("second dismissed") });
        game.Step();

        game.PressKey(Key.Escape);
        game.Step();

        Assert.Equal(["second dismissed"], answers);
        Assert.Single(game.FindAll<Canvas>());
    }

    [Fact]
    public void An_alert_left_open_by_an_earlier_engine_neither_shows_nor_holds_back_escape_in_the_next()
    {
        dialog.Show(policy);
        game.Step();
        // The engine goes down with the alert still open, and the final answers show that its
        // dismissal never ran. The test class disposes the same game again afterwards, so a second
        // Dispose must do no harm.
        game.Dispose();

        using var next = TestScenes.BootEmpty();
        new DesktopAlertDialog(next.Engine).Show(new Alert { Title = "Next", Dismissed = () => answers.Add("next dismissed") });
        next.Step();
        Assert.Contains(next.FindAll<UIText>(), t => t.Text == "Next");
        Assert.DoesNotContain(next.FindAll<UIText>(), t => t.Text == policy.Title);

        next.PressKey(Key.Escape);
        next.Step();

        Assert.Equal(["next dismissed"], answers);
        Assert.Empty(next.FindAll<Canvas>());
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Single throws when the text is missing or shown twice, so a clicked label must be unique
    /// among the texts on screen.
    /// </summary>
    private Vector2 Label(string text) => game.FindAll<UIText>().Single(t => t.Text == text).ScreenRect.Center;

    /// <summary>
    /// Press and release fall in separate frames, and the last step lets the release take effect
    /// before the caller asserts.
    /// </summary>
    private void Click(Vector2 at)
    {
        game.PointerDown(at);
        game.Step();
        game.PointerUp();
        game.Step();
    }
}
