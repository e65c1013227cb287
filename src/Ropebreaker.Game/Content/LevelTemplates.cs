using System.Globalization;
using System.Numerics;
using Ropebreaker.Game.Content.Bosses;
using Ropebreaker.Game.Core;
using Ropebreaker.Game.Level;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Content;

/// <summary>
/// The level templates, each a boss figure standing ahead of the vehicle with its level controller, and the
/// spawner that picks one for the saved level.
/// </summary>
internal static class LevelTemplates
{
    /// <summary>Where a boss's feet stand: on the plaza straight ahead of the vehicle, which waits near the origin facing +z.</summary>
    public static readonly Vector3 BossPlace = Street.PlazaCentre + new Vector3(0f, Street.PlazaTop, 0f);

    /// <summary>Template numbers played on the first pass only.</summary>
    public static readonly int[] TutorialLevels = [1];

    // Bosses grow level by level; the smaller ones ask for a larger share of their parts.
    public static readonly AuthoredLevel[] Levels =
    [
        new("robot.txt", CreativeBossTypes.Velmira),
        // The golem is the robot's size and its stones are small: asking more of it than of the robot made it the
        // slowest of the first levels to win.
        new("golem.txt", CreativeBossTypes.Zarvel),
        new("skeleton.txt", CreativeBossTypes.Durnip, Percentage: 60),
        new("knight.txt", CreativeBossTypes.Pellwick, Percentage: 55),
        new("crab.txt", CreativeBossTypes.F, Percentage: 55),
        new("horned.txt", CreativeBossTypes.Velmira, Percentage: 55),
        new("cyclops.txt", CreativeBossTypes.Zarvel),
        // Torn snow comes to rest on the lower ball's shoulders, in front of the snow still standing, and stops
        // many throws short: the snowman asks for less than its neighbours.
        new("snowman.txt", CreativeBossTypes.Durnip, Percentage: 35),
        new("treant.txt", CreativeBossTypes.Pellwick, Type: Level.Bosses.Others, Percentage: 45),
        new("tower.txt", CreativeBossTypes.F, Type: Level.Bosses.Others, Percentage: 45),
        new("mech.txt", CreativeBossTypes.Velmira, Percentage: 45),
        new("dragon.txt", CreativeBossTypes.Zarvel),
    ];

    public static void AddAssets(AssetCatalog assets)
    {
        for (var i = 0; i < Levels.Length; i++)
        {
            var number = i + 1;
            var level = Levels[i];
            assets.Add(LevelSpawnManager.ResourcePath + number.ToString(CultureInfo.InvariantCulture), () => Template(number, level));
        }
    }

    /// <summary>The game scene's spawner, knowing every template above.</summary>
    public static LevelSpawnManager BuildSpawner()
    {
        var spawner = SceneObject.Create("Level Spawn Manager").AddComponent<LevelSpawnManager>();
        spawner.levelCount = Levels.Length;
        spawner.tutorialLevels = [.. TutorialLevels];
        return spawner;
    }

    private static Template Template(int number, AuthoredLevel level)
    {
        var figure = BossFigureLoader.Load(level.FigureFile);
        var callbacks = new BossFigureCallbacks
        {
            Part = BossWiring.Callbacks.Part,
            Root = (root, materials) =>
            {
                BossWiring.Callbacks.Root!(root, materials);
                AddLevelController(root, level);
                root.AddComponent<LevelTemplateName>().templateName = number;
                CreativeRegions.Add(root, figure, level.FigureFile, level.CreativeType);
            },
        };
        return BossFigureLoader.CreateTemplate("Level " + number.ToString(CultureInfo.InvariantCulture), figure, BossPlace, callbacks);
    }

    private static void AddLevelController(SceneObject root, AuthoredLevel level)
    {
        var boss = root.GetComponent<BossScript>()!;
        boss.type = level.Type;
        boss.creativeType = level.CreativeType;
        var controller = root.AddComponent<LevelController>();
        controller.offset = level.Offset;
        controller.percentage = level.Percentage;
        controller.boss = boss;
    }
}
