/*
 * Checks the order in which the engine calls components back as objects are built, activated,
 * disabled and destroyed. A test boots a headless engine, runs a short script against it and
 * compares the journal, to which the probes write, with a fixed list. The journal belongs to the
 * current engine, so booting has to come before any scripted step or journal access. Simple
 * scripts sit in a table keyed by description; those needing a scene builder, routines or timed
 * calls have their own tests.
 */
using System.Collections;
using Ropebreaker.Testing;

namespace Ropebreaker.Platform.Tests.Objects;

public sealed class LifecycleOrderTests : IDisposable
{
    /// <summary>
    /// Set by each test, since some boot with a scene and some without; it stays null if booting
    /// throws, hence the null check in Dispose.
    /// </summary>
    private HeadlessEngine? game;

    /// <summary>
    /// Only the names go to the test runner; the delegates and expected lists are looked up again
    /// by name inside the test.
    /// </summary>
    public static TheoryData<string> Scenarios => [.. Cases.Keys];

    private static Dictionary<string, (Action<HeadlessEngine> Run, string[] Expected)> Cases { get; } = new()
    {
        ["built inactive: creation waits for activation"] = (
            g =>
            {
                var hidden = SceneObject.Create("hidden");
                // Must come before the probe is added, or the probe would be created at once.
                hidden.SetActive(false);
                hidden.AddComponent<Probe>();
                g.Step();
                // Marks the moment before activation: with nothing ahead of it in the expected
                // list, the frame above ran no callback.
                Journal.Write("--");
                hidden.SetActive(true);
                g.Step();
            },
            ["--", "hidden.Create", "hidden.Enable", "hidden.Start", "hidden.Update"]),

        ["added during creation: nested create and enable before the outer enable"] = (
            g =>
            {
                // Both probes sit on one object and write the same name, so the list shows the
                // second creation running before either enable.
                SceneObject.Create("host").AddComponent<NestingProbe>();
            },
            ["host.Create", "host.Create", "host.Enable", "host.Enable"]),

        ["created during the start phase: starts in the same phase, before any update"] = (
            g =>
            {
                var first = SceneObject.Create("first");
                // The hook can be set after AddComponent because starting waits for the next step.
                // It then adds an object in the middle of the start phase.
                first.AddComponent<Probe>().OnStarted = _ => SceneObject.Create("late").AddComponent<Probe>();
                g.Step();
            },
            ["first.Create", "first.Enable", "first.Start", "late.Create", "late.Enable", "late.Start", "first.Update", "late.Update"]),

        ["deactivating a parent disables the subtree, parent first"] = (
            g =>
            {
                var parent = SceneObject.Create("parent");
                parent.AddComponent<Probe>();
                SceneObject.Create("child", parent.Transform).AddComponent<Probe>();
                // Drops the create and enable entries, leaving what the two SetActive calls cause.
                // No step follows, so those callbacks must run within the calls.
                Journal.Entries.Clear();
                parent.SetActive(false);
                parent.SetActive(true);
            },
            ["parent.Disable", "child.Disable", "parent.Enable", "child.Enable"]),

        ["destroy waits for the end of the frame, then disables and destroys parent first"] = (
            g =>
            {
                var parent = SceneObject.Create("parent");
                parent.AddComponent<Probe>();
                SceneObject.Create("child", parent.Transform).AddComponent<Probe>();
                g.Step();
                Journal.Entries.Clear();
                SceneObject.Destroy(parent);
                // Destroy has only been requested here, so the object is still alive and gets one
                // more update in the step below.
                Journal.Write(parent.IsAlive ? "alive" : "gone");
                g.Step();
                Journal.Write(parent.IsAlive ? "alive" : "gone");
            },
            ["alive", "parent.Update", "child.Update", "parent.Disable", "child.Disable", "parent.Destroy", "child.Destroy", "gone"]),

        ["a disabled component never starts until enabled again"] = (
            g =>
            {
                var probe = SceneObject.Create("quiet").AddComponent<Probe>();
                // The probe was created and enabled when added, so this gives a Disable entry; the
                // two frames that follow must add no Start.
                probe.Enabled = false;
                g.Step(2);
                probe.Enabled = true;
                g.Step();
            },
            ["quiet.Create", "quiet.Enable", "quiet.Disable", "quiet.Enable", "quiet.Start", "quiet.Update"]),
    };

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void Callbacks_run_in_lifecycle_order(string scenario)
    {
        game = TestScenes.BootEmpty();
        var (run, expected) = Cases[scenario];
        run(game);
        Assert.Equal(expected, Journal.Entries);
    }

    [Fact]
    public void Scene_objects_are_created_after_the_whole_scene_is_built()
    {
        game = TestScenes.Boot(_ =>
        {
            var first = SceneObject.Create("first");
            // Setting OnCreated after AddComponent works only because creation waits until the
            // scene is built. The count of 3 is first, second and x itself; had second not been
            // built yet, it would be 2.
            first.AddComponent<Probe>().OnCreated = _ => Journal.Write(SceneObject.Create("x").Scene.Roots.Count.ToString());
            SceneObject.Create("second").AddComponent<Probe>();
        });

        Assert.Equal(["first.Create", "3", "first.Enable", "second.Create", "second.Enable"], Journal.Entries);
    }

    [Fact]
    public void Disabling_a_component_stops_its_routines_but_not_its_timed_calls()
    {
        game = TestScenes.BootEmpty();
        var ticker = SceneObject.Create("ticker").AddComponent<Ticker>();
        var routine = ticker.StartRoutine(ticker.TickEveryFrame());
        // Due after the two steps below but within the half second that follows the disabling, so
        // the ring has to arrive while the component is disabled.
        ticker.Invoke(nameof(Ticker.Ring), 0.1f);
        game.Step(2);
        ticker.Enabled = false;
        game.StepSeconds(0.5f);

        Assert.False(routine.IsRunning);
        // Three ticks for two steps: the run up to the first yield comes on top of one resume per
        // frame. None follows the disabling.
        Assert.Equal(["tick", "tick", "tick", "ring"], Journal.Entries);
    }

    [Fact]
    public void Timed_calls_are_dropped_with_their_object_and_unknown_names_fail_at_the_call()
    {
        game = TestScenes.BootEmpty();
        var ticker = SceneObject.Create("ticker").AddComponent<Ticker>();
        ticker.Invoke(nameof(Ticker.Ring), 0.5f);
        SceneObject.Destroy(ticker.SceneObject);
        // Runs past the 0.5 second due time; the object is gone by the end of the first frame, and
        // its pending call with it.
        game.StepSeconds(1f);

        Assert.Empty(Journal.Entries);
        Assert.Throws<ArgumentException>(() => SceneObject.Create("other").AddComponent<Ticker>().Invoke("Missing", 1f));
    }

    public void Dispose() => game?.Dispose();

    private sealed class Ticker : Component
    {
        public IEnumerator TickEveryFrame()
        {
            // Has no end of its own, so the routine stops only when the engine no longer resumes
            // it.
            while (true)
            {
                Journal.Write("tick");
                yield return null;
            }
        }

        public void Ring() => Journal.Write("ring");
    }
}
