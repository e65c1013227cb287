using System.Globalization;
using Ropebreaker.Game.Core;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Level;

/// <summary>
/// Creates the level template for the saved level: every template in order on the first pass, then the
/// non-tutorial ones over and over. Publishes the level number, the template number and the passes made, which
/// the level events report.
/// </summary>
public sealed class LevelSpawnManager : Component
{
    /// <summary>Template n is the asset at this path followed by n.</summary>
    public const string ResourcePath = "Levels/Level ";

    public static LevelSpawnManager scr = null!;

    /// <summary>The created template instance; cleared when the spawner is destroyed.</summary>
    public static SceneObject? currentLevel;

    /// <summary>Number of templates, numbered 1 to this.</summary>
    public int levelCount = 1;

    /// <summary>Template numbers played only on the first pass through the list.</summary>
    public int[] tutorialLevels = [];

    /// <summary>Create <see cref="openThisLevel"/> instead of the saved level's template.</summary>
    public bool openThis;
    public Template? openThisLevel;
    public bool spawn = true;
    private readonly List<int> lvlList = [];
    private bool looped;

    /// <summary>Saved level + 1, the level number the events report.</summary>
    public int levelNumber;

    /// <summary>Number of the template created; 0 when none was picked from the list.</summary>
    public int levelName;

    /// <summary>Completed passes through the template list.</summary>
    public int loops;
    private Template? obj;

    protected override void OnCreate() => scr = this;

    protected override void OnStart()
    {
        RefuseTutorialsCoveringEveryTemplate();
        SetValues();
        SpawnLevel();
    }

    protected override void OnDestroy() => currentLevel = null;

    public void SetValues()
    {
        var level = SA.GetLevel();
        levelNumber = level + 1;
        lvlList.Clear();
        for (var n = 1; n <= levelCount; n++)
        {
            lvlList.Add(n);
        }

        if (level >= lvlList.Count)
        {
            foreach (var tutorial in tutorialLevels)
            {
                lvlList.Remove(tutorial);
            }

            looped = true;
            loops = (level - tutorialLevels.Length) / lvlList.Count;
        }
    }

    public void SpawnLevel()
    {
        if (!spawn)
        {
            return;
        }

        if (openThis && openThisLevel is not null)
        {
            obj = openThisLevel;
        }
        else
        {
            var level = SA.GetLevel();
            var i = looped ? level - tutorialLevels.Length : level;
            levelName = lvlList[i % lvlList.Count];
            var path = ResourcePath + levelName.ToString(CultureInfo.InvariantCulture);
            obj = Assets.Load<Template>(path) ?? throw new InvalidOperationException($"No level template at \"{path}\".");
        }

        currentLevel = obj.Instantiate();
    }

    // Tutorials that take every template would leave the later passes nothing to play: such a list is dropped,
    // so that those passes go through all templates.
    private void RefuseTutorialsCoveringEveryTemplate()
    {
        if (levelCount < 1 || !Enumerable.Range(1, levelCount).All(tutorialLevels.Contains))
        {
            return;
        }

        Log.Error($"LevelSpawnManager: tutorialLevels {{{string.Join(", ", tutorialLevels)}}} take all {levelCount} templates; "
            + "every template repeats after the first pass.");
        tutorialLevels = [];
    }
}
