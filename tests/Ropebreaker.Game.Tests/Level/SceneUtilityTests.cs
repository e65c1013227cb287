/*
 * Boots the headless game, reloads its scene and checks what outlives the reload. The scenery and
 * settings tests keep a reference to the object of the first scene, call Reload, and then compare
 * by identity, so an equal but new object would not pass. Reload returns once another GameManager
 * is in place, so it needs a game scene already running. The children test works in an empty scene
 * and needs no reload.
 */
using Ropebreaker.Game.Core;
using Ropebreaker.Game.Level;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Level;

/// <summary>The kept scenery, the children clearer and the sample settings, across reloads of the game scene.</summary>
public sealed class SceneUtilityTests
{
    [Fact]
    public void After_three_reloads_exactly_one_skyline_stands_the_one_built_first()
    {
        using var game = GameBoot.IntoGame();
        var first = Skylines(game).Single();

        for (var i = 0; i < 3; i++)
        {
            Reload(game);
        }

        Assert.Same(first, Skylines(game).Single());
    }

    [Fact]
    public void A_second_settings_component_takes_the_instance_but_keeps_the_screen_factors_of_the_first()
    {
        using var game = GameBoot.IntoGame(new HeadlessOptions { ScreenWidth = 1440, ScreenHeight = 2560 });
        var first = SettingsScript.instance;
        Assert.Equal((0.5f, 0.5f), (SettingsScript.mulX, SettingsScript.mulY));

        // The size changes before the reload, so the second component starts on another screen;
        // factors still at 0.5 show that the first ones were kept.
        game.Engine.SetScreenSize(720, 1280);
        Reload(game);

        Assert.NotSame(first, SettingsScript.instance);
        Assert.Equal((0.5f, 0.5f), (SettingsScript.mulX, SettingsScript.mulY));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void Destroying_the_children_leaves_none_by_the_end_of_the_frame(int children)
    {
        using var game = GameBoot.IntoEmptyScene();
        var parent = SceneObject.Create("Parent");
        for (var i = 0; i < children; i++)
        {
            SceneObject.Create($"Child {i}", parent.Transform);
        }

        parent.AddComponent<DeleteChildrens>().DestroyChildren();
        // The count is read after one step, because the clearing is promised by the end of the
        // frame and not at the call.
        game.Step();

        Assert.Equal(0, parent.Transform.ChildCount);
        Assert.True(parent.IsAlive);
    }

    private static List<SceneObject> Skylines(HeadlessGame game) =>
        [.. game.FindAll<EnvironmentScript>().Select(e => e.SceneObject).Where(o => o.IsAlive)];

    private static void Reload(HeadlessGame game)
    {
        // The old manager is noted before the reload is asked for, since a changed instance is the
        // sign that the new scene has loaded.
        var manager = GameManager.instance;
        SA.ReloadScene(1);
        Assert.True(game.StepUntil(() => GameManager.instance != manager, maxSeconds: 3f), "the game scene never reloaded");
        game.Step();
    }
}
