/*
 * Checks how a joystick turns pointer input into a direction, shows and hides its base, and gives
 * up a press. xUnit builds a new instance for each case, so the constructor boots a fresh engine
 * and Dispose ends it. The tests queue pointer input on the headless engine and then call Step,
 * since input reaches the joystick in a frame. Press does both for the opening press and leaves
 * the pointer down.
 */
using System.Numerics;
using Ropebreaker.Platform.Tests.Interface;
using Ropebreaker.Testing;

namespace Ropebreaker.Platform.Tests.Input;

/// <summary>A joystick over a whole 1000 x 1000 screen; its base is 240 across, so the handle travels 120 pixels.</summary>
public sealed class JoystickTests : IDisposable
{
    private static readonly Vector2 Start = new(500, 500);

    private readonly HeadlessEngine game;
    private readonly Joystick joystick;

    public JoystickTests()
    {
        game = TestScenes.Boot(_ =>
        {
            var canvas = Ui.Canvas("Canvas");
            // The stick fills the canvas, so a press anywhere on the screen can start it.
            Ui.Fill(SceneObject.Create("Stick", canvas.Transform).AddComponent<Joystick>().UIRect);
        });
        game.Engine.SetScreenSize(1000, 1000);
        joystick = game.Find<Joystick>()!;
        game.Step();
    }

    /// <summary>
    /// Deflection is the offset over 120 x HandleRange: 60 / 120 = 0.5, and with a range of 0.5, 30
    /// / 60 = 0.5. The dead zone includes its edge (24 / 120 = 0.2 gives zero), and beyond it the
    /// value is not rescaled (36 / 120 stays 0.3). Longer offsets keep their angle at length 1, so
    /// (300, 300) gives 0.70711 on both axes.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 1f, 0f, 0f)]
    [InlineData(60f, 0f, 0f, 1f, 0.5f, 0f)]
    [InlineData(0f, -90f, 0f, 1f, 0f, -0.75f)]
    [InlineData(12f, 0f, 0.2f, 1f, 0f, 0f)]
    [InlineData(24f, 0f, 0.2f, 1f, 0f, 0f)]
    [InlineData(36f, 0f, 0.2f, 1f, 0.3f, 0f)]
    [InlineData(240f, 0f, 0f, 1f, 1f, 0f)]
    [InlineData(300f, 300f, 0f, 1f, 0.70711f, 0.70711f)]
    [InlineData(-480f, -2f, 0f, 1f, -1f, -0.00417f)]
    [InlineData(30f, 0f, 0f, 0.5f, 0.5f, 0f)]
    public void Direction_is_the_deflection_over_the_handle_range_held_to_the_unit_circle_and_zero_in_the_dead_zone(
        float dx, float dy, float deadZone, float handleRange, float expectedX, float expectedY)
    {
        joystick.DeadZone = deadZone;
        joystick.HandleRange = handleRange;

        Press(Start);
        game.PointerMove(Start + new Vector2(dx, dy));
        game.Step();

        Assert.Equal(expectedX, joystick.Direction.X, 4);
        Assert.Equal(expectedY, joystick.Direction.Y, 4);
        Assert.InRange(joystick.Direction.Length(), 0f, 1f);
    }

    [Fact]
    public void The_base_shows_where_the_press_began_and_hides_on_release_with_the_direction_back_to_zero()
    {
        Assert.False(joystick.Background.SceneObject.ActiveInHierarchy);
        var press = new Vector2(200, 700);
        Press(press);
        Assert.Equal(press, joystick.Background.ScreenRect.Center);

        // 500 pixels is far past the range, so the direction stops at 1 and the handle at 120
        // pixels from the press.
        game.PointerMove(press + new Vector2(500, 0));
        game.Step();
        Assert.Equal(Vector2.UnitX, joystick.Direction);
        Assert.Equal(press + new Vector2(120, 0), joystick.Handle.ScreenRect.Center);

        game.PointerUp();
        game.Step();
        Assert.Equal(Vector2.Zero, joystick.Direction);
        Assert.False(joystick.Background.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void Disabled_it_hides_and_points_nowhere_mid_press_and_ignores_presses()
    {
        Press(Start);
        game.PointerMove(Start + new Vector2(120, 0));
        game.Step();

        // No step follows, so disabling must clear the direction and hide the base at once.
        joystick.Enabled = false;
        Assert.Equal(Vector2.Zero, joystick.Direction);
        Assert.False(joystick.Background.SceneObject.ActiveInHierarchy);

        // The old press has to end first; otherwise the next one would not be a new press for the
        // disabled joystick to ignore.
        game.PointerUp();
        game.Step();
        Press(Start);
        game.PointerMove(Start + new Vector2(120, 0));
        game.Step();
        Assert.Equal(Vector2.Zero, joystick.Direction);
        Assert.False(joystick.IsPressed);
    }

    [Fact]
    public void A_reset_of_the_input_mid_press_ends_the_press()
    {
        Press(Start);
        Platform.Input.ResetState();
        game.Step();

        Assert.False(joystick.IsPressed);
        Assert.Equal(Vector2.Zero, joystick.Direction);
    }

    /// <summary>
    /// The cover spans the whole screen. It takes the press only when opaque and above: alpha 0
    /// lets it through, and so does a canvas with sort order -1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, true)]
    [InlineData(1f, 0, false)]
    [InlineData(1f, -1, true)]
    public void Only_a_visible_element_above_it_keeps_the_press_from_it(float coverAlpha, int coverSortOrder, bool pressed)
    {
        // Sort order 0 puts the cover after the joystick on its canvas; -1 on a canvas beneath.
        var canvas = coverSortOrder == 0 ? joystick.SceneObject.GetComponentInParent<Canvas>()! : Ui.Canvas("Below", coverSortOrder);
        Ui.Image("Cover", canvas, 0, 0, 1000, 1000).Color = Color.White.WithAlpha(coverAlpha);

        Press(Start);

        Assert.Equal(pressed, joystick.IsPressed);
    }

    public void Dispose() => game.Dispose();

    private void Press(Vector2 point)
    {
        game.PointerDown(point);
        game.Step();
    }
}
