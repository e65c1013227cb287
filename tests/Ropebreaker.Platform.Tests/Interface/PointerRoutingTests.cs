/*
 * Checks which element gets the down, up and click of a pointer. The constructor lays out buttons
 * that record their events, along with overlapping, disabled and see-through elements, on a 1000 x
 * 1000 screen where one unit is one pixel. Tap drives a press and a release through two frames,
 * and the expected strings are compared with the engine's journal, which keeps the events in
 * order.
 */
using System.Numerics;
using Ropebreaker.Platform.Tests.Objects;
using Ropebreaker.Testing;

namespace Ropebreaker.Platform.Tests.Interface;

public sealed class PointerRoutingTests : IDisposable
{
    private readonly HeadlessEngine game;

    public PointerRoutingTests()
    {
        game = TestScenes.Boot(_ =>
        {
            // Made first, but its higher sort order puts it above the other canvas.
            var high = Ui.Canvas("High", sortOrder: 5);
            Ui.Button("Top", high, 700, 500, 200, 200);

            var low = Ui.Canvas("Low");
            Ui.Button("A", low, 100, 100, 200, 200);
            Ui.Button("B", low, 400, 100, 200, 200);
            // Lies over B but is no raycast target, so presses pass through it to B.
            Ui.Image("Glass", low, 400, 100, 200, 200).RaycastTarget = false;
            Ui.Button("Under", low, 100, 500, 200, 200);
            // Being clear does not let presses through: the image is still a raycast target, so
            // Under gets nothing.
            Ui.Image("Cover", low, 50, 450, 300, 300).Color = Color.Clear;
            Ui.Button("Off", low, 700, 100, 200, 200).Enabled = false;
            Ui.Button("Beneath", low, 700, 500, 200, 200);
            var parent = Ui.Button("Parent", low, 400, 500, 200, 200);
            // The label has no handler of its own; a press on it at (500, 600) goes up to Parent.
            Ui.Image("Label", parent, 50, 50, 100, 100);
            Ui.Button("Earlier", low, 100, 800, 200, 150);
            // Overlaps Earlier from x = 150 to 300. As the later sibling it is on top and wins at
            // (200, 850).
            Ui.Button("Later", low, 150, 800, 200, 150);
        });
        game.Engine.SetScreenSize(1000, 1000);
        game.Step();
    }

    /// <summary>
    /// Moving off A before the release still sends Up to A, but no Click, and B gets nothing even
    /// when the release is over it. A press on empty space gives no events, wherever it ends.
    /// </summary>
    [Theory]
    [InlineData(200, 200, 200, 200, "A.Down A.Up A.Click")]
    [InlineData(200, 200, 500, 200, "A.Down A.Up")]
    [InlineData(200, 200, 990, 10, "A.Down A.Up")]
    [InlineData(990, 10, 200, 200, "")]
    [InlineData(200, 600, 200, 600, "")]
    [InlineData(800, 200, 800, 200, "")]
    [InlineData(500, 200, 500, 200, "B.Down B.Up B.Click")]
    [InlineData(800, 600, 800, 600, "Top.Down Top.Up Top.Click")]
    [InlineData(200, 850, 200, 850, "Later.Down Later.Up Later.Click")]
    [InlineData(500, 600, 500, 600, "Parent.Down Parent.Up Parent.Click")]
    public void Down_goes_to_the_top_target_up_to_the_pressed_element_and_click_only_over_it(
        float pressX, float pressY, float releaseX, float releaseY, string expected)
    {
        Tap(new Vector2(pressX, pressY), new Vector2(releaseX, releaseY));

        Assert.Equal(expected, string.Join(' ', Journal.Of(game.Engine)));
    }

    [Fact]
    public void A_pressed_element_that_is_deactivated_or_disabled_before_the_release_gets_nothing_more()
    {
        game.PointerDown(new Vector2(200, 200));
        game.Step();
        // The change comes between press and release, so the element has had its Down and must get
        // neither Up nor Click.
        Find("A").SetActive(false);
        game.PointerUp();
        game.Step();

        game.PointerDown(new Vector2(500, 200));
        game.Step();
        Find("B").GetComponent<PointerRecorder>()!.Enabled = false;
        game.PointerUp();
        game.Step();

        Assert.Equal(["A.Down", "B.Down"], Journal.Of(game.Engine));
    }

    [Fact]
    public void A_click_follows_the_element_when_a_pop_up_scale_moves_it_under_the_release()
    {
        // Scaled to half about its lower-left pivot, A covers only 100..200.
        Find("A").Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);

        // The first tap falls in the part A no longer covers and records nothing; the three
        // entries come from the second.
        Tap(new Vector2(250, 250), new Vector2(250, 250));
        Tap(new Vector2(150, 150), new Vector2(150, 150));

        Assert.Equal(["A.Down", "A.Up", "A.Click"], Journal.Of(game.Engine));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Finds elements made with Ui.Button only, as it looks for their recorder; Single throws
    /// unless exactly one has the name.
    /// </summary>
    private SceneObject Find(string name) => game.FindAll<PointerRecorder>().Single(r => r.SceneObject.Name == name).SceneObject;

    /// <summary>
    /// The step after the press gives it a frame of its own; the move and the release then share
    /// the next one.
    /// </summary>
    private void Tap(Vector2 press, Vector2 release)
    {
        game.PointerDown(press);
        game.Step();
        game.PointerMove(release);
        game.PointerUp();
        game.Step();
    }
}
