/*
 * Checks the vertical field of view that cameras end up with on several screen shapes, and that
 * the boss fits on the screen. One test plays the real game from the menu to the play view and
 * projects the corners of the boss's bounds in both; the other gives a bare camera an FOVScaler.
 * Screens narrower in proportion than 1080 x 1920 get a wider angle, the others stay at 60
 * degrees.
 */
using System.Numerics;
using Ropebreaker.Game.Effects;
using Ropebreaker.Game.Level;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Effects;

/// <summary>What the cameras show on tall phones, on the reference phone and in a landscape window.</summary>
public sealed class FieldOfViewTests
{
    [Theory]
    [InlineData(1080, 1920, 60f)]
    [InlineData(1080, 2400, 71.63505f)]
    [InlineData(1280, 720, 60f)]
    public void The_boss_stays_whole_in_view_from_the_menu_s_top_view_and_from_the_play_view(int width, int height, float playFieldOfView)
    {
        using var game = GameBoot.IntoGame(new HeadlessOptions { ScreenWidth = width, ScreenHeight = height });
        var boss = BossBounds(Assets.Load<Template>(LevelSpawnManager.ResourcePath + 1)!.Instantiate());
        game.Step();
        AssertWholeInView(boss, "top view");

        // The fade-in keeps the pointer from the buttons for about a second, so an earlier click
        // could miss the start button.
        game.StepSeconds(1f);
        game.Click("Start Button");
        var brain = game.Find<CameraBrain>()!;
        Assert.True(game.StepUntil(() => !brain.IsBlending, maxSeconds: 3f), "the blend to the play view never ended");

        Assert.Equal("Play Camera", brain.ActiveVirtualCamera!.SceneObject.Name);
        Assert.Equal(playFieldOfView, Camera.Main!.FieldOfView, 3);
        AssertWholeInView(boss, "play view");
    }

    /// <summary>
    /// At 1080 x 2160 the aspect falls from 0.5625 to 0.5, so the angle grows to 2 * atan(tan(30°)
    /// * 0.5625 / 0.5) = 66.01 degrees.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 60f)]
    [InlineData(1080, 2160, 66.01f)]
    [InlineData(1080, 2340, 70.26f)]
    [InlineData(1440, 1080, 60f)]
    public void A_plain_camera_keeps_the_reference_width_on_narrow_screens_and_its_height_on_wider_ones(int width, int height, float fieldOfView)
    {
        using var game = HeadlessGame.Boot(new HeadlessOptions
        {
            ScreenWidth = width,
            ScreenHeight = height,
            Scenes = [new SceneDefinition("Camera", _ =>
            {
                var camera = SceneObject.Create("Main Camera");
                camera.Tag = Camera.MainTag;
                // No row expects 20, so a scaler that did nothing would fail them all.
                camera.AddComponent<Camera>().FieldOfView = 20f;
                camera.AddComponent<FOVScaler>();
            })],
        });
        game.Step();

        Assert.Equal(fieldOfView, Camera.Main!.FieldOfView, 2);
    }

    private static Bounds BossBounds(SceneObject boss)
    {
        var colliders = boss.GetComponentsInChildren<BoxCollider>();
        // The first box seeds the union and is therefore skipped; a boss without box colliders
        // throws at the index.
        return colliders.Skip(1).Aggregate(colliders[0].Bounds, (all, collider) => all.Encapsulate(collider.Bounds));
    }

    private static void AssertWholeInView(Bounds bounds, string view)
    {
        var camera = Camera.Main!;
        // Bits 0, 1 and 2 of the counter choose Max over Min for X, Y and Z, so corner 5 is
        // (Max.X, Min.Y, Max.Z).
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            var screen = camera.WorldToScreenPoint(point);
            // The depth check matters because a point behind the camera can still project inside
            // the screen's rectangle.
            Assert.True(
                screen.Z > 0f && screen.X is >= 0f && screen.X <= Screen.Width && screen.Y >= 0f && screen.Y <= Screen.Height,
                $"{view}: the boss's corner {point} is drawn at {screen} on a {Screen.Width} x {Screen.Height} screen");
        }
    }
}
