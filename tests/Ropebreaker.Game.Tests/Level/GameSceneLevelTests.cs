/*
 * Boots from the menu with a given save and compares the boss in the scene with the template and
 * difficulty expected for that saved level. With twelve templates and the first skipped on later
 * passes, saved level 23 gives (23 - 12) mod 11 = 0, which is Level 2 again.
 */
using Ropebreaker.Game.Core;
using Ropebreaker.Game.Level;

namespace Ropebreaker.Game.Tests.Level;

/// <summary>The game scene creates the boss of the saved level, as hard as that level makes it, and always one that can be beaten.</summary>
public sealed class GameSceneLevelTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("ropebreaker-level-").FullName;

    [Theory]
    [InlineData(0, "Level 1", 0.25f, 50)]
    [InlineData(5, "Level 6", 0.25f, 55)]
    [InlineData(12, "Level 2", 0.45f, 65)]
    [InlineData(23, "Level 2", 0.65f, 100)]
    [InlineData(33, "Level 12", 0.65f, 100)]
    public void The_scene_creates_the_saved_levels_boss_with_its_difficulty(int savedLevel, string template, float offset, int percentage)
    {
        using var game = GameBoot.IntoMenu(folder, new SaveData { level = savedLevel });
        var boss = BossScript.Instance;

        Assert.Equal(template, boss.SceneObject.Name);
        Assert.Same(LevelSpawnManager.currentLevel, boss.SceneObject);
        Assert.Single(game.FindAll<BossScript>());
        Assert.All(boss.myParts, p => Assert.Equal(offset, p.fractureBody.ActivationOffset, 5));
        Assert.Equal(percentage, boss.percentage);
        // The win comes five parts before the target, so that threshold must not exceed the parts
        // the boss has.
        Assert.InRange(boss.DestroyTarget - 5, 0, boss.totalCount);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
