using System.Numerics;
using Ropebreaker.Game.Core;
using Ropebreaker.Game.Level;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Level;

/// <summary>The keep-pulling prompt and the remaining-rope label of the in-play panel.</summary>
public sealed class PromptTests : IDisposable
{
    private readonly HeadlessGame game = GameBoot.IntoGame();
    private readonly GameManager manager = GameManager.instance;

    public PromptTests() => SA.StartGame(true);

    private Platform.SceneObject Prompt => manager.keepPulling.SceneObject;

    [Fact]
    public void The_prompt_pops_up_once_and_closes_a_quarter_second_after_it_pops_down()
    {
        Assert.False(Prompt.ActiveInHierarchy);

        manager.ActivateKeepPulling();
        Assert.True(Prompt.ActiveInHierarchy);
        Assert.Equal(Vector3.Zero, Prompt.Transform.LocalScale);
        game.StepSeconds(0.3f);
        manager.ActivateKeepPulling();
        Assert.Equal(Vector3.One, Prompt.Transform.LocalScale);

        manager.DeactivateKeepPulling();
        game.StepSeconds(0.2f);
        Assert.True(Prompt.ActiveInHierarchy);
        game.StepSeconds(0.1f);

        Assert.False(Prompt.ActiveInHierarchy);
    }

    [Fact]
    public void The_finish_closes_an_open_prompt()
    {
        manager.ActivateKeepPulling();
        game.StepSeconds(0.3f);

        manager.FinishGame();
        game.StepSeconds(0.3f);

        Assert.False(Prompt.ActiveInHierarchy);
    }

    [Fact]
    public void The_rope_label_starts_at_the_allowance_and_shows_what_it_is_given_in_metres()
    {
        // The reel measures the rope from the first frame on; the slack rope at start leaves more than the
        // allowance, so the allowance is shown with its one decimal.
        Assert.Equal("10.0m", manager.lengthText.Text);
        Assert.False(manager.lengthText.SceneObject.ActiveInHierarchy);

        manager.ActivateLengthText(true);
        manager.SetLengthText("7.4");

        Assert.True(manager.lengthText.IsVisible);
        Assert.Equal("7.4m", manager.lengthText.Text);
    }

    public void Dispose() => game.Dispose();
}
