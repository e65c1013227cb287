using Ropebreaker.Game.Rig;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Rig;

/// <summary>The rope's ease to its end stretch after a won level, and the stretch it leaves to the pull otherwise.</summary>
public sealed class RopeEndStretchTests : IDisposable
{
    private readonly HeadlessGame game = GameBoot.IntoGame();
    private readonly RopeSolverController controller = RopeSolverController.Instance;

    [Theory]
    [InlineData(0.4f, 0.8f)]   // the ease waits half a second
    [InlineData(1f, 0.55f)]    // then eases from the stretch the rope had toward 0.3
    [InlineData(1.6f, 0.3f)]   // and ends on exactly 0.3
    [InlineData(3f, 0.3f)]
    public void After_the_finish_the_rope_eases_to_0_3_in_one_second_half_a_second_later(float seconds, float stretch)
    {
        controller.ChangeStretchingScale(0.8f);
        controller.ChangeStretchingScale();

        game.StepSeconds(seconds);

        Assert.Equal(stretch, controller.rope.StretchingScale, 0.04f);
    }

    [Fact]
    public void Outside_the_ease_a_stretch_the_pull_sets_holds()
    {
        controller.ChangeStretchingScale(0.7f);
        game.StepSeconds(1f);
        Assert.Equal(0.7f, controller.rope.StretchingScale);

        controller.ChangeStretchingScale();
        game.StepSeconds(2f);
        controller.ChangeStretchingScale(0.9f);
        game.StepSeconds(1f);

        Assert.Equal(0.9f, controller.rope.StretchingScale);
    }

    public void Dispose() => game.Dispose();
}
