namespace Ropebreaker.Desktop.Hosting;

/// <summary>How the window paces frames for the game's target frame rate and vertical-sync settings.</summary>
/// <param name="VSync">Wait for the display's vertical sync on every swap.</param>
/// <param name="FrameRateCap">Frames per second the host waits for; 0 leaves frames unpaced.</param>
internal readonly record struct FramePacing(bool VSync, int FrameRateCap)
{
    /// <summary>
    /// Vertical sync, when the game asks for it, wins over the target frame rate. The swap interval is one
    /// display refresh at most, so waiting for several syncs becomes a cap at that fraction of the refresh rate.
    /// </summary>
    public static FramePacing For(int targetFrameRate, int vSyncCount, int refreshRate)
    {
        if (vSyncCount > 0)
        {
            return new FramePacing(true, vSyncCount > 1 && refreshRate > 0 ? refreshRate / vSyncCount : 0);
        }

        return new FramePacing(false, Math.Max(0, targetFrameRate));
    }
}
