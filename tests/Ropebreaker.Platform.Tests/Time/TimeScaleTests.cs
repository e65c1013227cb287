/*
 * Checks how the time scale affects waits and clocks. Both tests set the scale on an engine booted
 * with an empty scene, advance it, and read either the Journal that the Waiter's routines write to
 * or the clocks themselves.
 */
using System.Collections;
using Ropebreaker.Platform.Tests.Objects;
using Ropebreaker.Testing;

namespace Ropebreaker.Platform.Tests.Time;

public sealed class TimeScaleTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case, so no clock or scale carries over.
    /// </summary>
    private readonly HeadlessEngine game = TestScenes.BootEmpty();

    [Theory]
    [InlineData(1f, new[] { "real", "scaled", "timed" })]
    [InlineData(0.5f, new[] { "real" })]
    [InlineData(0f, new[] { "real" })]
    public void Only_real_time_waits_run_while_the_game_clock_is_slowed_or_stopped(float timeScale, string[] expected)
    {
        var waiter = SceneObject.Create("waiter").AddComponent<Waiter>();
        Platform.Time.TimeScale = timeScale;
        waiter.StartRoutine(Waiter.After(new WaitRealtime(0.5f), "real"));
        waiter.StartRoutine(Waiter.After(new WaitSeconds(0.75f), "scaled"));
        waiter.Invoke(nameof(Waiter.Timed), 0.9f);

        // One real second at scale 0.5 is 0.5 s of game time, short of both 0.75 and 0.9, so only
        // the real-time wait ends.
        game.StepSeconds(1f);

        Assert.Equal(expected, Journal.Entries);
    }

    [Fact]
    public void Clocks_advance_by_capped_real_time_scaled_by_the_time_scale()
    {
        Platform.Time.TimeScale = 0.5f;
        // The 2 s frame is capped to a third of a second, which the scale then halves to a sixth.
        game.Engine.Tick(2f);

        Assert.Equal(1f / 3f, Platform.Time.UnscaledDeltaTime, 6);
        Assert.Equal(1f / 6f, Platform.Time.DeltaTime, 6);
        Assert.Equal(1f / 3f, Platform.Time.RealTime, 6);
        Assert.Equal(1f / 6f, Platform.Time.Now, 6);
        Assert.Equal(1, Platform.Time.FrameCount);
    }

    public void Dispose() => game.Dispose();

    private sealed class Waiter : Component
    {
        public static IEnumerator After(object wait, string label)
        {
            yield return wait;
            Journal.Write(label);
        }

        public void Timed() => Journal.Write("timed");
    }
}
