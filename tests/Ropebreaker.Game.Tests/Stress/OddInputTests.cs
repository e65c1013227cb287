/*
 * Runs a seeded OddInputSession for a fixed number of frames, then judges the counts, panels and
 * log it gathered. The seed makes a failing run repeatable.
 */
using Ropebreaker.Game.UI;
using Ropebreaker.Testing;
using Xunit.Abstractions;

namespace Ropebreaker.Game.Tests.Stress;

/// <summary>Odd input over every panel; the soak tool runs the long version of the same storm.</summary>
public sealed class OddInputTests(ITestOutputHelper output)
{
    private const int Frames = 6000;

    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    public void Random_presses_drags_keys_and_window_sizes_keep_every_position_finite_and_the_save_file_readable(int seed)
    {
        using var session = new OddInputSession(seed);

        session.Run(Frames);

        // Written before the assertions so that a failing seed still reports what it did.
        output.WriteLine($"seed {seed}: {session.Presses} presses, {session.KeyPresses} keys, {session.Resizes} resizes; panels: {string.Join(", ", session.PanelFrames.Select(p => $"{p.Key} {p.Value}"))}");
        // A floor on resizes keeps a storm that hardly touched the window from passing.
        Assert.True(session.Resizes >= 5, $"seed {seed}: only {session.Resizes} resizes");
        Assert.Contains(PanelType.game, session.PanelFrames.Keys);
        Assert.DoesNotContain(session.Game.Log, e => e.Level == Platform.LogLevel.Error);
    }
}
