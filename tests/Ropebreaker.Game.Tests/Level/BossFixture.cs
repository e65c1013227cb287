using System.Numerics;
using Ropebreaker.Game.Content;
using Ropebreaker.Game.Content.Bosses;
using Ropebreaker.Game.Level;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Level;

/// <summary>
/// Boots the game with level 1's boss replaced by a row of one-voxel parts standing on the ground where the boss
/// stands, all held by the anchor, so no part falls off by itself.
/// </summary>
internal static class BossFixture
{
    public static HeadlessGame Boot(int parts, int percentage = 50) => GameBoot.IntoGame(new HeadlessOptions
    {
        BeforeBoot = assets => assets.Add(LevelSpawnManager.ResourcePath + 1, () => Row(parts, percentage)),
    });

    /// <summary>Pulls <paramref name="part"/> once after it broke loose: torn off and counted.</summary>
    public static void TearOff(BossPart part)
    {
        part.fractureBody.Activate(false);
        part.IncreaseVelocity(Vector3.Zero, 0f);
    }

    private static Template Row(int parts, int percentage)
    {
        var figure = BossFigureReader.Read("row.txt", $"part 1 1 1\nmaterial stone #808080 S\nslice\n|{new string('S', parts)}|");
        var callbacks = new BossFigureCallbacks
        {
            Part = BossWiring.Callbacks.Part,
            Root = (root, materials) =>
            {
                BossWiring.Callbacks.Root!(root, materials);
                root.GetComponent<BossScript>()!.percentage = percentage;
            },
        };
        return BossFigureLoader.CreateTemplate("Row", figure, LevelTemplates.BossPlace, callbacks);
    }
}
