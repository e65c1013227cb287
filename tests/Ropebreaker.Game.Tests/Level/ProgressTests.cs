/*
 * Feeds part counts to the game manager and reads the label and fill over the following frames.
 * The fill image is a cover, so it shrinks from 1 to 0 as the percentage grows. A recount is eased
 * within 0.1 seconds, the finish within half a second.
 */
using System.Globalization;
using Ropebreaker.Game.Core;
using Ropebreaker.Game.Level;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Level;

/// <summary>The progress bar and its label as the boss's recounts move the target.</summary>
public sealed class ProgressTests : IDisposable
{
    private readonly HeadlessGame game = GameBoot.IntoGame();
    private readonly GameManager manager = GameManager.instance;

    [Fact]
    public void At_start_the_label_is_empty_and_the_bar_is_covered()
    {
        Assert.Equal(string.Empty, manager.percentageText.Text);
        Assert.Equal(1f, manager.percentageFill.FillAmount);
    }

    /// <summary>
    /// Shares are clamped before they are shown: 13 of 10 gives 100 percent, and -2 gives zero,
    /// which is an empty label. One of three leaves two thirds covered.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 10, "%50.0", 0.5f)]
    [InlineData(0, 1, 3, "%33.3", 0.6666666f)]
    [InlineData(0, 10, 10, "%100.0", 0f)]
    [InlineData(0, 13, 10, "%100.0", 0f)]
    [InlineData(9, 15, 10, "%100.0", 0f)]
    [InlineData(0, -2, 10, "", 1f)]
    [InlineData(3, -2, 10, "", 1f)]
    public void The_bar_eases_to_the_share_of_needed_parts_and_never_leaves_0_to_100_percent(
        int earlier, int destroyed, int needed, string label, float covered)
    {
        manager.CalculatePercent(earlier, needed);
        game.StepSeconds(0.1f);

        manager.CalculatePercent(destroyed, needed);

        // Checked in every frame, since an ease could overshoot on its way and still end on the
        // right value.
        for (var frame = 0; frame < 10; frame++)
        {
            game.Step();
            Assert.InRange(ShownPercent(), 0f, 100f);
            Assert.InRange(manager.percentageFill.FillAmount, 0f, 1f);
        }

        Assert.Equal(label, manager.percentageText.Text);
        Assert.Equal(covered, manager.percentageFill.FillAmount, 5);
    }

    [Fact]
    public void Each_recount_eases_from_the_value_shown_last()
    {
        manager.CalculatePercent(4, 10);
        game.Step();
        var first = ShownPercent();
        game.StepSeconds(0.1f);
        manager.CalculatePercent(8, 10);
        game.Step();

        Assert.InRange(first, 0.1f, 39.9f);
        // Above 40 although only one frame has passed, so the second ease began at the 40 percent
        // shown and not at zero.
        Assert.InRange(ShownPercent(), 40.1f, 79.9f);
        game.StepSeconds(0.1f);
        Assert.Equal("%80.0", manager.percentageText.Text);
    }

    [Fact]
    public void The_finish_fills_the_bar_in_half_a_second()
    {
        SA.StartGame(true);
        manager.CalculatePercent(2, 10);
        game.StepSeconds(0.1f);

        manager.FinishGame();
        game.StepSeconds(0.1f);
        Assert.InRange(ShownPercent(), 20.1f, 99.9f);
        game.StepSeconds(0.45f);

        Assert.Equal("%100.0", manager.percentageText.Text);
        Assert.Equal(0f, manager.percentageFill.FillAmount);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Drops the leading percent sign before parsing and reads the empty label as zero.
    /// </summary>
    private float ShownPercent() => manager.percentageText.Text is ['%', .. var number]
        ? float.Parse(number, CultureInfo.InvariantCulture)
        : 0f;
}
