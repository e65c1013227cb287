using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Benchmarks.Game;

/// <summary>Level 1 on one thread, played by the scripted player until the hook holds the boss and pulls.</summary>
internal static class PullingLevel
{
    public const int Seed = 1;

    // The hook pulls once the top camera has settled on it.
    private const float CameraWaitSeconds = 1.6f;

    public static HeadlessGame Start()
    {
        var game = HeadlessGame.Boot(new HeadlessOptions { Seed = Seed });
        game.Engine.GetModule<PhysicsWorld>().MultiThreaded = false;
        if (!game.StepUntil(() => game.ActiveScene == 1, maxSeconds: 5) || !new ScriptedPlayer(game).PlayUntilPulling())
        {
            game.Dispose();
            throw new InvalidOperationException("The scripted player never got the hook to pull.");
        }

        game.StepSeconds(CameraWaitSeconds);
        return game;
    }
}
