/*
 * Covers scene loads on a headless engine: a kept object outliving a load, an async load held
 * before activation, and a live object count that doesn't drift over reloads. Each test boots its
 * own scenes through TestScenes, where a build delegate's position is the index given to Load,
 * then steps frames and reads the engine or the Journal. The engine sits in a field so that
 * Dispose ends it even when an assertion throws.
 */
using System.Collections;
using Ropebreaker.Platform.Tests.Objects;
using Ropebreaker.Testing;

namespace Ropebreaker.Platform.Tests.Scenes;

public sealed class SceneLoadTests : IDisposable
{
    private HeadlessEngine? game;

    [Fact]
    public void A_kept_object_survives_the_load_its_routine_starts_and_the_old_scene_is_destroyed_once()
    {
        game = TestScenes.Boot(
            _ =>
            {
                var boot = SceneObject.Create("boot");
                boot.AddComponent<Loader>();
                SceneObject.Create("scenery").AddComponent<Probe>();
            },
            _ => SceneObject.Create("level").AddComponent<Probe>());

        Assert.True(game.StepUntil(() => game.ActiveScene == 1, maxSeconds: 2));

        var boot = game.Find<Loader>()!.SceneObject;
        Assert.True(boot.IsAlive);
        Assert.Equal(Scene.KeptIndex, boot.Scene.BuildIndex);
        // Exactly one entry must match, so a second destroy fails the test just as a missing one
        // does.
        Assert.Single(Journal.Entries, "scenery.Destroy");
        Assert.Contains("level.Create", Journal.Entries);
        Assert.True(Journal.Entries.IndexOf("scenery.Destroy") < Journal.Entries.IndexOf("level.Create"));
    }

    [Fact]
    public void An_async_load_holds_at_exactly_nine_tenths_until_activation_is_allowed()
    {
        game = TestScenes.Boot(_ => { }, _ => SceneObject.Create("level").AddComponent<Probe>());
        var load = Platform.Scenes.LoadAsync(1);
        load.AllowActivation = false;

        game.StepSeconds(1f);
        Assert.Equal(0.9f, load.Progress);
        Assert.False(load.IsDone);
        Assert.Equal(0, game.ActiveScene);

        // A single step then has to finish the load, take progress from 0.9 to 1 and switch the
        // active scene.
        load.AllowActivation = true;
        game.Step();
        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.Equal(1, game.ActiveScene);
        Assert.Equal(["level.Create", "level.Enable"], Journal.Entries);
    }

    [Fact]
    public void The_live_object_count_follows_creation_destruction_and_reloads_and_returns_to_its_baseline()
    {
        game = TestScenes.Boot(_ => { }, _ =>
        {
            var level = SceneObject.Create("level");
            SceneObject.Create("part", level.Transform);
            SceneObject.Create("part", level.Transform);
        });
        var kept = SceneObject.Create("kept");
        kept.KeepAcrossLoads();
        SceneObject.Create("child of kept", kept.Transform);
        Assert.Equal(2, game.Engine.LiveObjectCount);

        var counts = new List<int>();
        for (var i = 0; i < 3; i++)
        {
            Platform.Scenes.Load(1);
            game.Step();
            // Each round gives 4: the level and its two parts, plus kept and its child, make 5;
            // debris and splinter make 7; destroying debris takes splinter along, leaving 5, and
            // destroying one part leaves 4.
            var debris = SceneObject.Create("debris");
            SceneObject.Create("splinter", debris.Transform);
            SceneObject.Destroy(debris);
            // Roots[0] is the level because the scene's build made it before debris was added.
            SceneObject.Destroy(game.Engine.ActiveScene.Roots[0].Transform.GetChild(0).SceneObject);
            game.Step();
            counts.Add(game.Engine.LiveObjectCount);
        }

        Assert.Equal([4, 4, 4], counts);
        // The class's Dispose runs again after this, so the engine has to accept being disposed
        // twice.
        game.Dispose();
        Assert.Equal(0, game.Engine.LiveObjectCount);
    }

    public void Dispose() => game?.Dispose();

    private sealed class Loader : Component
    {
        protected internal override void OnCreate() => SceneObject.KeepAcrossLoads();

        protected internal override void OnStart() => StartRoutine(LoadLater());

        /// <summary>
        /// Runs on the very object that the load would otherwise destroy.
        /// </summary>
        private static IEnumerator LoadLater()
        {
            yield return new WaitRealtime(0.25f);
            Platform.Scenes.Load(1);
        }
    }
}
