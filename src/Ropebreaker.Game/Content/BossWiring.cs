using Ropebreaker.Game.Content.Bosses;
using Ropebreaker.Game.Level;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Content;

/// <summary>
/// The game's side of every boss figure: the boss on the root with its parts and burst materials, and on each part
/// its boss part and the collider the rope wraps around.
/// </summary>
internal static class BossWiring
{
    // Torn-off parts let the rope slide off them.
    private const float LowStickyFriction = 0.05f;

    public static readonly BossFigureCallbacks Callbacks = new() { Part = AddPart, Root = AddBoss };

    private static void AddPart(SceneObject part, int materialNo)
    {
        part.AddComponent<RopeCollider>();
        part.AddComponent<BossPart>().materialNo = materialNo;
    }

    private static void AddBoss(SceneObject root, IReadOnlyList<Material> materials)
    {
        var boss = root.AddComponent<BossScript>();
        boss.materials = [.. materials];
        boss.lowStickyMat = new RopeMaterial { Friction = LowStickyFriction, Stickiness = 0f };
        root.GetComponentsInChildren(boss.myParts);
    }
}
