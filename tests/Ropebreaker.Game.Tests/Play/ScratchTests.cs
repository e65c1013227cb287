/*
 * Plays a seeded level and prints the state of hook, boss, pointer and panels about twice per game
 * second, for reading by a person; it asserts nothing.
 */
using Ropebreaker.Game.Level;
using Ropebreaker.Game.Rig;
using Ropebreaker.Testing;
using Xunit.Abstractions;

namespace Ropebreaker.Game.Tests.Play;

public sealed class ScratchTests(ITestOutputHelper output)
{
    [Fact]
    public void Explore()
    {
        using var game = GameBoot.IntoGame(new HeadlessOptions { Seed = 1 });
        var player = new ScriptedPlayer(game);
        var start = game.GameSeconds;
        // Below zero by more than the interval, so the first pass prints at once.
        var last = -1.0;
        // Stops after 3600 steps even if the player never finishes.
        for (var i = 0; i < 60 * 60 && !player.Done; i++)
        {
            player.StepOnce();
            var now = game.GameSeconds;
            if (now - last >= 0.5)
            {
                last = now;
                var hook = HookScript.Instance;
                var boss = BossScript.Instance;
                output.WriteLine($"{now:0.0} hook {hook.Transform.Position} hooked {hook.hooked} move {PlayerScript.Instance.canPlayerMove} down {player.Pointer.IsDown} parts {hook.parts.Count} torn {boss.myParts.Count(p => p.activated)}/{boss.myParts.Count} destroyed {boss.destroyed} needed {boss.needed} panels {game.VisiblePanels()} fwd {PlayerScript.Instance.Transform.Forward}");
            }
        }
    }
}
