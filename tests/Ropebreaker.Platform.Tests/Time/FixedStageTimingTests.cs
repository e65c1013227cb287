/*
 * Adds two stages to a bare engine in the reverse of their run order, then ticks it and compares a
 * shared list of runs with the names the engine reports.
 */
namespace Ropebreaker.Platform.Tests.Time;

/// <summary>The engine names and times its fixed-step stages in the order they run, however they were added.</summary>
public sealed class FixedStageTimingTests
{
    [Fact]
    public void Stages_are_listed_in_run_order_and_a_frame_without_a_fixed_step_times_none()
    {
        using var engine = new Engine(new EngineOptions { Scenes = [new SceneDefinition("bare", _ => { })] });
        var ran = new List<string>();
        var late = new Stage("late", ran);
        var early = new Stage("early", ran);
        engine.AddFixedStage(FixedStageOrder.Rope + 1, late.Run);
        engine.AddFixedStage(FixedStageOrder.PushTransforms - 1, early.Run);
        engine.Start();

        // Two and a half steps run the stages twice and leave half a step over; the later tick of
        // 0.1 brings that to 0.6, too little for another step.
        engine.Tick(Clock.FixedStepSeconds * 2.5f);
        var names = Enumerable.Range(0, engine.FixedStageCount).Select(engine.FixedStageName).ToList();
        // Both stages report the same name, so the second search starts just past the first match
        // to find the late one.
        var lateIndex = names.IndexOf("Stage.Run", names.IndexOf("Stage.Run") + 1);
        engine.Tick(Clock.FixedStepSeconds * 0.1f);

        Assert.Equal(["early", "late", "early", "late"], ran);
        Assert.Equal(0, names.IndexOf("Stage.Run"));
        Assert.Equal(engine.FixedStageCount - 1, lateIndex);
        Assert.All(Enumerable.Range(0, engine.FixedStageCount), i => Assert.Equal(TimeSpan.Zero, engine.FixedStageTime(i)));
    }

    private sealed class Stage(string name, List<string> ran)
    {
        public void Run(float deltaSeconds) => ran.Add(name);
    }
}
