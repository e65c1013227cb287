/*
 * Boots the game with changed load settings or a hand-built boot scene, and watches the loading
 * image, the loading bar and the load count that holds back the game scene. Settings go in through
 * the boot options, so they are in place before the scene's components read them. The timing tests
 * compare Platform.Time.RealTime with the expected hold and fade, allowing one frame either way.
 * GameBoot.MaxBootSeconds bounds the wait for scene 1.
 */
using Ropebreaker.Game.Content;
using Ropebreaker.Game.Core;
using Ropebreaker.Game.Level;
using Ropebreaker.Platform;
using Ropebreaker.Testing;
using LoadingStyle = Ropebreaker.Game.Core.SettingsData.LoadSettings.LoadingStyle;

namespace Ropebreaker.Game.Tests.Core;

/// <summary>The boot scene's loading image and bar, and the load gate they and the boot hold.</summary>
public sealed class LoadingScreenTests
{
    [Theory]
    [InlineData(LoadingStyle.black, true)]
    [InlineData(LoadingStyle.loadingScreen, false)]
    public void The_loading_image_shows_in_the_loading_colour_only_in_the_black_style(LoadingStyle style, bool shown)
    {
        var purple = new Color(0.3f, 0.1f, 0.4f);
        using var game = HeadlessGame.Boot(new HeadlessOptions
        {
            ChangeSettings = s =>
            {
                s.loadSettings.loadingStyle = style;
                s.loadSettings.loadingColor = purple;
            },
        });
        game.Step(2);

        var loadingImage = game.Find<LoadBlackImage>(includeInactive: true)!;
        var image = loadingImage.GetComponent<UIImage>()!;
        Assert.Equal(shown, image.Enabled);
        Assert.Equal(purple, image.Color);
        // The component ends up disabled in both styles; only the image beside it differs.
        Assert.False(loadingImage.Enabled);
    }

    [Fact]
    public void A_loading_bar_without_a_fill_image_reports_it_and_stays_out_of_the_gate()
    {
        var gameScene = GameContent.CreateScenes()[1];
        using var game = HeadlessGame.Boot(new HeadlessOptions
        {
            ChangeSettings = s => s.loadSettings.loadingStyle = LoadingStyle.loadingScreen,
            Scenes =
            [
                new SceneDefinition("Boot", _ =>
                {
                    SceneObject.Create("Boot").AddComponent<Initialize>();
                    SceneObject.Create("Fade").AddComponent<UIImage>().AddComponent<FadeScript>();
                    // The bar is added with no fillImage, which is the case under test. Had it
                    // joined the load count without being able to finish, scene 1 would not be
                    // reached in time.
                    SceneObject.Create("Loading Bar").AddComponent<LoadFillBar>();
                }),
                gameScene,
            ],
        });

        Assert.True(game.StepUntil(() => game.ActiveScene == 1, GameBoot.MaxBootSeconds));
        Assert.Contains(new LogEntry(LogLevel.Error, "SA: Set fillImage in Load Scene."), game.Log);
        // The boot's own hold alone: 0.25 s, then one fade.
        Assert.InRange(Platform.Time.RealTime, 0.625f - game.FrameTime, 0.625f + game.FrameTime);
    }

    [Fact]
    public void Lowering_the_count_after_the_gate_has_opened_runs_the_hand_over_again()
    {
        using var game = GameBoot.IntoGame();
        var firstLevel = GameManager.instance;
        var lowered = Platform.Time.RealTime;

        // The gate is already open, so this lowering has no raise to match it. It still starts the
        // hand-over, and a new GameManager instance shows that the game scene was loaded again.
        LoadScript.AddLoadOperation(false, "test");

        Assert.True(game.StepUntil(() => GameManager.instance != firstLevel, maxSeconds: 1));
        // Only the fade is waited for: 0.375 s, which is the 0.625 s of a whole boot less its 0.25
        // s hold.
        Assert.InRange(Platform.Time.RealTime - lowered, 0.375f - game.FrameTime, 0.375f + game.FrameTime);
    }
}
