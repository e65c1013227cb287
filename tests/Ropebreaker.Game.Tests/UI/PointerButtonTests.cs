/*
 * Exercises ButtonClick alone on a canvas, without the game scene around it. The constructor boots
 * that scene, keeps the button and counts its onClick calls in clicks. The tests then send pointer
 * events and step frames, reading Scale for the feedback and clicks for the firing. Since xUnit
 * creates an instance per case, the counters start from zero each time.
 */
using System.Numerics;
using Ropebreaker.Game.Content;
using Ropebreaker.Game.UI;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.UI;

/// <summary>The template's button on a one-button screen: its scale while pressed and released, and when it fires.</summary>
public sealed class PointerButtonTests : IDisposable
{
    private readonly HeadlessGame game;
    private readonly ButtonClick button;
    private readonly List<int> fired = [];
    private int clicks;

    public PointerButtonTests()
    {
        // Readonly fields cannot be assigned inside a lambda, so the scene callback hands the
        // button out through this local. It is set once the boot has built the scene.
        ButtonClick? made = null;
        game = HeadlessGame.Boot(new HeadlessOptions
        {
            Scenes =
            [
                new SceneDefinition("Button", _ =>
                {
                    var canvas = InterfaceBuilder.Canvas("Canvas");
                    var element = InterfaceBuilder.Placed(canvas, "Button", new Vector2(0.5f), Vector2.Zero, new Vector2(400f, 160f));
                    InterfaceBuilder.Image(element, Color.White, catchesPointer: true);
                    made = element.AddComponent<ButtonClick>();
                    made.onClick = () => clicks++;
                }),
            ],
        });
        button = made!;
        game.Step();
    }

    private Vector2 OnButton => button.GetComponent<UIImage>()!.ScreenRect.Center;

    private float Scale => button.Transform.LocalScale.X;

    /// <summary>
    /// A release count of -1 means the pointer stays down. Each frame moves the scale by about
    /// 0.02887: two frames give 0.94226, and five would pass 0.875 but stop there. The way back has
    /// the same pace, so one frame after a full press gives 0.90387 and five reach 1.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 0.97113f)]
    [InlineData(2, -1, 0.94226f)]
    [InlineData(5, -1, 0.875f)]
    [InlineData(60, -1, 0.875f)]
    [InlineData(60, 1, 0.90387f)]
    [InlineData(60, 5, 1f)]
    [InlineData(2, 1, 0.97113f)]
    public void A_press_shrinks_the_button_to_seven_eighths_and_the_release_grows_it_back_in_real_time(
        int framesHeld, int framesAfterRelease, float scale)
    {
        // The game's clock is stopped: the feedback runs on real time all the same.
        Platform.Time.TimeScale = 0f;

        game.PointerDown(OnButton);
        game.Step(framesHeld);
        if (framesAfterRelease >= 0)
        {
            game.PointerUp();
            game.Step(framesAfterRelease);
        }

        Assert.Equal(scale, Scale, 4);
        Assert.Equal(new Vector3(Scale), button.Transform.LocalScale);
    }

    /// <summary>
    /// The four counts are taken after press, release, press and release. Firing on the press gives
    /// 1, 1, 2, 2; a single-click button stays at 1 after its first click; releasing away from the
    /// button gives no click at all.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, new[] { 0, 1, 1, 2 })]
    [InlineData(true, false, true, new[] { 1, 1, 2, 2 })]
    [InlineData(false, true, true, new[] { 0, 1, 1, 1 })]
    [InlineData(false, false, false, new[] { 0, 0, 0, 0 })]
    public void The_button_fires_on_the_click_or_on_the_press_and_a_single_click_button_only_once(
        bool callOnHold, bool singleClick, bool releaseOnButton, int[] clicksAfterEachStep)
    {
        button.callOnHold = callOnHold;
        button.singleClick = singleClick;

        for (var press = 0; press < 2; press++)
        {
            game.PointerDown(OnButton);
            game.Step();
            fired.Add(clicks);
            game.PointerMove(releaseOnButton ? OnButton : Vector2.One);
            game.PointerUp();
            // Ten frames cover the five or so that the button needs to grow back, so the second
            // press starts from full size.
            game.Step(10);
            fired.Add(clicks);
        }

        Assert.Equal(clicksAfterEachStep, fired);
        Assert.Equal(1f, Scale);
    }

    [Fact]
    public void A_disabled_button_ignores_the_pointer_and_keeps_the_scale_it_had()
    {
        game.PointerDown(OnButton);
        game.Step(2);

        button.Enabled = false;
        game.PointerUp();
        game.Step(10);
        game.PointerDown(OnButton);
        game.Step(10);
        game.PointerUp();
        game.Step(10);

        // This is the scale after two held frames: once disabled, the button neither grows back
        // nor reacts to the second press.
        Assert.Equal(0.94226f, Scale, 4);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void After_an_enable_the_next_press_takes_the_button_s_scale_then_as_its_rest_scale()
    {
        button.Enabled = false;
        button.Transform.LocalScale = new Vector3(2f);
        button.Enabled = true;

        game.PointerDown(OnButton);
        game.Step(60);
        // Seven eighths of the new rest scale: 2 × 0.875 = 1.75. A rest scale remembered from
        // before would give 0.875.
        Assert.Equal(1.75f, Scale, 4);
        game.PointerUp();
        game.Step(60);

        Assert.Equal(2f, Scale, 4);
    }

    public void Dispose() => game.Dispose();
}
