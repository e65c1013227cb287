/*
 * Follows the Initialize component through its possible fates: kept for the whole run, removed as
 * a duplicate, or used to send the application back to scene 0. SA.Init tells which one was kept,
 * and the scene index of its object shows that it has left the scene it was built in. The recorded
 * analytics calls serve as a count of how many Initialize components have run, since a rejected
 * one still starts both services.
 */
using Ropebreaker.Game.Analytics;
using Ropebreaker.Game.Content;
using Ropebreaker.Game.Core;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Core;

/// <summary>The boot object: the one that is kept, a second one, and one found outside scene 0.</summary>
public sealed class BootObjectTests
{
    /// <summary>
    /// The order matters here: the comparisons are by sequence, so app events have to be
    /// initialised before analytics. Tests repeat this pair once for each Initialize that ran.
    /// </summary>
    private static readonly AnalyticsCallKind[] OneInitialisation =
        [AnalyticsCallKind.AppEventsInitialize, AnalyticsCallKind.AnalyticsInitialize];

    [Fact]
    public void The_kept_boot_object_carries_the_template_components_in_order_and_initialises_both_services_once()
    {
        using var game = GameBoot.IntoGame();

        var boot = SA.Init!.SceneObject;
        Assert.Equal(Scene.KeptIndex, boot.Scene.BuildIndex);
        Assert.Equal(
            [typeof(Initialize), typeof(LoadScript), typeof(EventScript), typeof(AdScript), typeof(Development),
                typeof(OtherSettings), typeof(SDKScript), typeof(SA)],
            boot.Components.Select(c => c.GetType()));
        Assert.Same(SA.instance, boot.GetComponent<SA>());
        Assert.Equal(OneInitialisation, game.Analytics.Select(c => c.Kind));
        Assert.Equal(("ropebreaker", "en_US"), (game.Analytics[0].Name, game.Analytics[0].Locale));
        Assert.Equal((0, 60), (Platform.Time.VSyncCount, Platform.Time.TargetFrameRate));
    }

    [Fact]
    public void A_second_boot_object_switches_off_and_removes_itself_and_still_initialises_both_services()
    {
        using var game = GameBoot.IntoGame();
        var kept = SA.Init;

        // Adding the component is enough to make it find the kept one and switch itself off, so
        // this holds without a step. The object is still there at that point and is gone after the
        // next step.
        var second = SceneObject.Create("Second Boot").AddComponent<Initialize>();

        Assert.False(second.Enabled);
        Assert.False(second.SceneObject.ActiveSelf);
        game.Step();
        Assert.False(second.SceneObject.IsAlive);
        Assert.Same(kept, SA.Init);
        Assert.Equal([.. OneInitialisation, .. OneInitialisation], game.Analytics.Select(c => c.Kind));
    }

    [Fact]
    public void A_boot_object_outside_scene_0_sends_the_application_there_and_is_not_kept()
    {
        // Scene 0 is first built without its boot object, and goes on to a scene that holds one.
        var builds = 0;
        // The real boot scene is borrowed for the second build of scene 0. The path is: scene 0
        // without a boot object loads scene 1, the stray object there loads scene 0 again, the
        // real boot object is built and kept, and it then moves on to scene 1, where a new stray
        // object is created.
        var boot = GameContent.CreateScenes()[0];
        using var game = HeadlessGame.Boot(new HeadlessOptions
        {
            Scenes =
            [
                new SceneDefinition("Boot", scene =>
                {
                    if (builds++ == 0)
                    {
                        Platform.Scenes.Load(1);
                    }
                    else
                    {
                        boot.Build(scene);
                    }
                }),
                new SceneDefinition("Stray", _ => SceneObject.Create("Stray Boot").AddComponent<Initialize>()),
            ],
        });
        game.Step();
        var stray = game.Find<Initialize>()!;

        Assert.True(game.StepUntil(() => builds == 2, maxSeconds: 1));
        Assert.False(stray.SceneObject.IsAlive);
        Assert.True(game.StepUntil(() => game.ActiveScene == 1, GameBoot.MaxBootSeconds));
        game.Step();

        // The stray one, the kept one in scene 0, and the stray one again, which now removes itself.
        Assert.NotSame(stray, SA.Init);
        Assert.Equal(Scene.KeptIndex, SA.Init!.SceneObject.Scene.BuildIndex);
        Assert.Equal([.. OneInitialisation, .. OneInitialisation, .. OneInitialisation], game.Analytics.Select(c => c.Kind));
        // Inactive objects are counted as well, so a duplicate that was switched off but not
        // removed would fail this.
        Assert.Single(game.FindAll<Initialize>(includeInactive: true));
    }

    [Fact]
    public void Without_a_settings_asset_the_boot_runs_on_the_defaults()
    {
        // An object of another type under the asset's name makes the boot find no settings, so the
        // values checked below are the defaults.
        using var game = GameBoot.IntoGame(new HeadlessOptions
        {
            BeforeBoot = assets => assets.Add("SettingsData", () => new object()),
        });

        var settings = SA.Settings;
        Assert.Equal(SettingsData.LoadSettings.LoadingType.directly, settings.loadSettings.loadingType);
        Assert.Equal(SettingsData.LoadSettings.LoadingStyle.black, settings.loadSettings.loadingStyle);
        Assert.True(settings.loadSettings.loadSaveData);
        Assert.Equal(0.375f, settings.otherSettings.fadeTime);
        Assert.Equal(("LEVEL", "COMPLETED!", "FAILED!"),
            (settings.uiSettings.levelText, settings.uiSettings.levelCompletedText, settings.uiSettings.levelFailedText));
        Assert.Null(SA.TextSettingsData);
    }
}
