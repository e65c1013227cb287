/*
 * Prints the collider bounds of the 20 boss parts whose boxes begin at the lowest Z, in ascending
 * order, for a freshly started game; it asserts nothing.
 */
using Ropebreaker.Game.Level;
using Ropebreaker.Testing;
using Xunit.Abstractions;

namespace Ropebreaker.Game.Tests.Play;

public sealed class ScratchTests2(ITestOutputHelper output)
{
    [Fact]
    public void Bounds()
    {
        using var game = GameBoot.IntoGame(new HeadlessOptions { Seed = 1 });
        foreach (var part in BossScript.Instance.myParts.OrderBy(p => p.GetComponent<Ropebreaker.Platform.Collider>()!.Bounds.Min.Z).Take(20))
        {
            var b = part.GetComponent<Ropebreaker.Platform.Collider>()!.Bounds;
            output.WriteLine($"{part.SceneObject.Name} {b.Min} {b.Max}");
        }
    }
}
