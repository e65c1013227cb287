/*
 * Boots a scene with nothing but a spawner and reads back the template it created and the numbers
 * it set. BootWithSpawner registers marker templates, authors the spawner, stores the saved level
 * and runs one frame, in which the spawner does its work. With that, a test needs no real boss and
 * can tell templates apart by name alone.
 */
using Ropebreaker.Game.Core;
using Ropebreaker.Game.Level;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.Level;

/// <summary>Which level template the spawner creates for the saved level, and the numbers the level events report.</summary>
public sealed class LevelSpawnerTests
{
    /// <summary>
    /// Past the first pass the template is picked from those that are not tutorials. For 12
    /// templates and saved level 40, 40 - 12 = 28 = 2 x 11 + 6, so it is the seventh of templates 2
    /// to 12, number 8, and loops is 1 + 2 = 3.
    /// </summary>
    [Theory]
    [InlineData(12, new[] { 1 }, 0, 1, 0)]
    [InlineData(12, new[] { 1 }, 1, 2, 0)]
    [InlineData(12, new[] { 1 }, 11, 12, 0)]
    [InlineData(12, new[] { 1 }, 12, 2, 1)]
    [InlineData(12, new[] { 1 }, 13, 3, 1)]
    [InlineData(12, new[] { 1 }, 40, 8, 3)]
    [InlineData(5, new[] { 1, 2 }, 4, 5, 0)]
    [InlineData(5, new[] { 1, 2 }, 5, 3, 1)]
    [InlineData(5, new[] { 1, 2 }, 8, 3, 2)]
    [InlineData(1, new int[0], 0, 1, 0)]
    [InlineData(1, new int[0], 7, 1, 7)]
    public void The_first_pass_plays_every_template_and_later_passes_skip_the_tutorials(
        int levelCount, int[] tutorialLevels, int savedLevel, int template, int loops)
    {
        using var game = BootWithSpawner(levelCount, tutorialLevels, savedLevel);
        var spawner = LevelSpawnManager.scr;

        Assert.Equal("Level " + template, LevelSpawnManager.currentLevel!.Name);
        Assert.Equal((savedLevel + 1, template, loops), (spawner.levelNumber, spawner.levelName, spawner.loops));
        Assert.DoesNotContain(game.Log, e => e.Level == LogLevel.Error);
    }

    /// <summary>
    /// With the tutorial list refused, later passes run over both templates: saved level 7 gives 7
    /// - 2 = 5 = 2 x 2 + 1, so template 2 and loops 1 + 2 = 3.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0)]
    [InlineData(2, 1, 1)]
    [InlineData(3, 2, 1)]
    [InlineData(4, 1, 2)]
    [InlineData(7, 2, 3)]
    public void Tutorials_that_take_every_template_are_refused_and_every_template_repeats(int savedLevel, int template, int loops)
    {
        using var game = BootWithSpawner(2, [2, 1], savedLevel);
        var spawner = LevelSpawnManager.scr;

        Assert.Equal("Level " + template, LevelSpawnManager.currentLevel!.Name);
        Assert.Equal((template, loops), (spawner.levelName, spawner.loops));
        Assert.Contains(game.Log, e => e.Level == LogLevel.Error && e.Text.Contains("tutorialLevels {2, 1}", StringComparison.Ordinal));
    }

    [Fact]
    public void With_spawning_off_no_template_is_created_but_the_level_numbers_are_set()
    {
        using var game = BootWithSpawner(3, [1], 4, s => s.spawn = false);
        var spawner = LevelSpawnManager.scr;

        Assert.Null(LevelSpawnManager.currentLevel);
        // The name number stays 0 as no template was picked, while loops is still worked out: (4 -
        // 3) / 2 is 0, plus 1.
        Assert.Equal((5, 0, 1), (spawner.levelNumber, spawner.levelName, spawner.loops));
    }

    [Fact]
    public void A_chosen_template_is_created_whatever_the_saved_level()
    {
        using var game = BootWithSpawner(3, [1], 4, s => (s.openThis, s.openThisLevel) = (true, Marker("Chosen")));

        Assert.Equal("Chosen", LevelSpawnManager.currentLevel!.Name);
        Assert.Equal(0, LevelSpawnManager.scr.levelName);
    }

    [Fact]
    public void The_created_template_is_forgotten_with_its_spawner()
    {
        using var game = BootWithSpawner(3, [1], 0);

        SceneObject.Destroy(LevelSpawnManager.scr.SceneObject);
        game.Step();

        Assert.Null(LevelSpawnManager.currentLevel);
    }

    // A scene holding only the spawner, over templates that are bare objects named after their path.
    private static HeadlessGame BootWithSpawner(int levelCount, int[] tutorialLevels, int savedLevel, Action<LevelSpawnManager>? author = null)
    {
        var assets = new AssetCatalog();
        for (var n = 1; n <= levelCount; n++)
        {
            // Declared inside the loop so that each factory keeps its own name; the loop variable
            // is shared and would have its final value when the factories run.
            var name = "Level " + n;
            assets.Add(LevelSpawnManager.ResourcePath + n, () => Marker(name));
        }

        var scene = new SceneDefinition("Spawner", _ =>
        {
            var spawner = SceneObject.Create("Level Spawn Manager").AddComponent<LevelSpawnManager>();
            (spawner.levelCount, spawner.tutorialLevels) = (levelCount, tutorialLevels);
            // Runs after the common values are set, so a test can override them before the first
            // frame.
            author?.Invoke(spawner);
        });
        var game = HeadlessGame.Boot(new HeadlessOptions { Scenes = [scene], Assets = assets });
        // Must be set before the step below, because the spawner reads the saved level in that
        // frame.
        SA.SaveData = new SaveData { level = savedLevel };
        game.Step();
        return game;
    }

    private static Template Marker(string name) => new(name, parent => SceneObject.Create(name, parent));
}
