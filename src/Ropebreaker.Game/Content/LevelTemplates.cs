using System.Numerics;
using Ropebreaker.Game.Content.Bosses;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Content;

/// <summary>The level templates, each a boss figure standing ahead of the vehicle.</summary>
internal static class LevelTemplates
{
    public const string PathPrefix = "Levels/Level ";

    /// <summary>Where a boss's feet stand: on the plaza straight ahead of the vehicle, which waits near the origin facing +z.</summary>
    public static readonly Vector3 BossPlace = Street.PlazaCentre + new Vector3(0f, Street.PlazaTop, 0f);

    public static void AddAssets(AssetCatalog assets) => assets
        .Add(PathPrefix + 1, () => Level("Level 1", "robot.txt"));

    private static Template Level(string name, string figureFile) =>
        BossFigureLoader.CreateTemplate(name, BossFigureLoader.Load(figureFile), BossPlace, BossWiring.Callbacks);
}
