using System.Numerics;
using Ropebreaker.Game.Content;
using Ropebreaker.Game.Content.Bosses;
using Ropebreaker.Platform;

namespace Ropebreaker.Testing;

/// <summary>
/// Level 1's figure two units nearer the vehicle. Where the level places it, the rope runs out with the hook at
/// about z = 20, in front of the boss's body (z = 21.25): a flight reaches only the toe caps, and no seed tears
/// more than 13 of the 59 parts the level needs. Playthroughs and the pulling benchmark use this placement until
/// the level's own is in reach.
/// </summary>
public static class ReachableBoss
{
    private static readonly Vector3 Place = LevelTemplates.BossPlace - new Vector3(0f, 0f, 2f);

    /// <summary>Puts the nearer level 1 in the catalog; pass it as <see cref="HeadlessOptions.BeforeBoot"/>.</summary>
    public static void Install(AssetCatalog assets) => assets.Add(
        LevelTemplates.PathPrefix + 1,
        () => BossFigureLoader.CreateTemplate("Level 1", BossFigureLoader.Load("robot.txt"), Place, BossWiring.Callbacks));
}
