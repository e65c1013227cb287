/*
 * Checks that state behind static facades such as Platform.Physics, Camera.Main and Engine.Current
 * belongs to an engine and goes with it. The tests run engines one after another, interleaved on
 * one thread, and in parallel. Ball and Fall make gravity measurable: the speed gained in half a
 * second is half the pull.
 */
using System.Numerics;
using Ropebreaker.Platform.Tests.Objects;
using Ropebreaker.Testing;

namespace Ropebreaker.Platform.Tests;

public sealed class EngineLifetimeTests
{
    private const float Earth = -9.81f;
    private static readonly Vector3 Moon = new(0f, -1.62f, 0f);

    [Fact]
    public void A_disposed_engine_tears_its_scenes_down_and_the_next_engine_sees_none_of_it()
    {
        var first = TestScenes.Boot(_ =>
        {
            var camera = SceneObject.Create("camera");
            camera.Tag = Camera.MainTag;
            camera.AddComponent<Camera>();
            camera.AddComponent<CameraBrain>();
            camera.AddComponent<Probe>();
            SceneObject.Create("view").AddComponent<VirtualCamera>();
            SceneObject.Create("hud").AddComponent<Canvas>();
            var kept = SceneObject.Create("kept");
            kept.KeepAcrossLoads();
            kept.AddComponent<Probe>();
        });
        // Set after the boot, so it changes the first engine; the second must start from Earth's
        // pull again.
        Platform.Physics.Gravity = Moon;
        new DesktopAlertDialog(first.Engine).Show(new Alert { Title = "Left open" });
        first.Step();
        var journal = Journal.Of(first.Engine);
        // The list is fetched before the engine goes and emptied here, so it ends up holding just
        // what the teardown writes.
        journal.Clear();

        first.Dispose();

        // Objects kept across loads are torn down too, after those of the scene, and each is
        // disabled before it is destroyed.
        Assert.Equal(["camera.Disable", "camera.Destroy", "kept.Disable", "kept.Destroy"], journal);
        Assert.Empty(first.Engine.LoadedScenes);

        using var second = TestScenes.Boot(_ =>
        {
            SceneObject.Create("own camera").AddComponent<Camera>();
            SceneObject.Create("own hud").AddComponent<Canvas>();
            Ball();
        });
        var fall = Fall(second);

        var canvases = new List<Canvas>();
        Canvas.CollectDrawOrder(canvases);
        // Neither the first engine's hud nor its open alert may turn up in the draw order.
        Assert.Equal(["own hud"], canvases.Select(c => c.SceneObject.Name));
        // This camera was given no tag here, yet it must be found as the main one.
        Assert.Equal("own camera", Camera.Main?.SceneObject.Name);
        Assert.Null(VirtualCamera.Live);
        Assert.Equal(new Vector3(0f, Earth, 0f), Platform.Physics.Gravity);
        Assert.Equal(Earth * 0.5f, fall, 1e-3f);
    }

    [Fact]
    public void The_facades_answer_for_the_engine_stepped_last_and_disposing_another_keeps_it()
    {
        var a = TestScenes.BootEmpty();
        using var b = TestScenes.BootEmpty();
        Assert.Same(b.Engine, Engine.Current);

        // Booting b made it current; stepping a takes the facades back, so the gravity set next
        // goes to a.
        a.Step();
        Platform.Physics.Gravity = Moon;
        Assert.Same(a.Engine, Engine.Current);

        b.Step();
        Assert.Equal(new Vector3(0f, Earth, 0f), Platform.Physics.Gravity);

        // b was stepped last, so disposing a must leave b as the current engine.
        a.Dispose();
        Assert.Same(b.Engine, Engine.Current);
        Assert.Throws<ObjectDisposedException>(() => a.Step());

        // The using declaration disposes b once more at the end, so a repeated Dispose has to be
        // harmless.
        b.Dispose();
        Assert.Throws<InvalidOperationException>(() => Engine.Current);
    }

    [Fact]
    public void Engines_stepped_side_by_side_on_parallel_threads_each_keep_their_own_gravity()
    {
        float[] pulls = [1f, 2f, 4f, 8f, 16f, 32f];
        var falls = new float[pulls.Length];

        // Boot, gravity and steps stay within one iteration, so the facade finds the engine just
        // booted there. Each iteration writes its own array slot and needs no lock. The pulls
        // differ by at least 1, so a mixed-up gravity would be off by 0.5 or more, far outside the
        // tolerance.
        Parallel.For(0, pulls.Length, i =>
        {
            using var game = TestScenes.Boot(_ => Ball());
            Platform.Physics.Gravity = new Vector3(0f, -pulls[i], 0f);
            falls[i] = Fall(game);
        });

        for (var i = 0; i < pulls.Length; i++)
        {
            Assert.Equal(-pulls[i] * 0.5f, falls[i], 1e-3f);
        }
    }

    /// <summary>How much faster the ball falls after half a second, from its first step on.</summary>
    private static float Fall(HeadlessEngine game)
    {
        var ball = game.Find<Body>()!;
        game.Step();
        // Reading the speed after a first step leaves 30 whole steps to measure: -9.81 gives about
        // -4.905 m/s.
        var start = ball.Velocity.Y;
        game.StepSeconds(0.5f);
        return ball.Velocity.Y - start;
    }

    private static void Ball()
    {
        var ball = SceneObject.Create("ball");
        ball.Transform.Position = new Vector3(0f, 100f, 0f);
        ball.AddComponent<Body>();
        ball.AddComponent<SphereCollider>();
    }
}
