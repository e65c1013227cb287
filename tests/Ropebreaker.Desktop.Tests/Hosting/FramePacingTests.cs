/*
 * Checks, row by row, how FramePacing.For turns a target rate, a sync count and a refresh rate
 * into a sync flag and a frame cap.
 */
using Ropebreaker.Desktop.Hosting;

namespace Ropebreaker.Desktop.Tests.Hosting;

public sealed class FramePacingTests
{
    /// <summary>
    /// Counts above 1 divide the refresh rate, 144 / 3 = 48; only count 0 lets a positive target
    /// rate become the cap.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 60, true, 0)]
    [InlineData(30, 1, 60, true, 0)]
    [InlineData(-1, 2, 60, true, 30)]
    [InlineData(-1, 3, 144, true, 48)]
    [InlineData(-1, 2, 0, true, 0)]
    [InlineData(60, 0, 144, false, 60)]
    [InlineData(-1, 0, 60, false, 0)]
    [InlineData(0, 0, 60, false, 0)]
    public void Vertical_sync_wins_over_the_target_frame_rate(int targetFrameRate, int vSyncCount, int refreshRate, bool vSync, int cap)
    {
        Assert.Equal(new FramePacing(vSync, cap), FramePacing.For(targetFrameRate, vSyncCount, refreshRate));
    }
}
