namespace Ropebreaker.Testing;

/// <summary>
/// Records a level played by the <see cref="ScriptedPlayer"/> as a replay file for the window's <c>--replay</c>:
/// the game is booted at the window's size, played to the win panel and its NEXT tap, and the pointer saved.
/// </summary>
public static class ReplayRecorder
{
    /// <summary>The window's size unless it is given another.</summary>
    public const int WindowWidth = 540;

    public const int WindowHeight = 960;

    public static PlayResult Record(string path, int seed, float maxSeconds = 120f, string? dataDirectory = null)
    {
        using var game = HeadlessGame.Boot(new HeadlessOptions
        {
            Seed = seed,
            ScreenWidth = WindowWidth,
            ScreenHeight = WindowHeight,
            DataDirectory = dataDirectory,
        });
        var player = new ScriptedPlayer(game);
        var result = player.PlayLevel(maxSeconds);
        player.Pointer.Save(path, $"Level 1 played by the scripted player from seed {seed} at {WindowWidth}x{WindowHeight}: {(result.Won ? "won" : "not won")} after {result.Seconds:0.0} s, {result.PartsTorn} parts torn in {result.Throws} throws.");
        return result;
    }
}
