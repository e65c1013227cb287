using Ropebreaker.Game.Content;
using Ropebreaker.Platform;

namespace Ropebreaker.Testing;

/// <summary>
/// The game's scenes with a hand on the game manager's scene switches: each build of the game scene turns on the
/// switch chosen for that visit, or none.
/// </summary>
public sealed class ModeSwitchedScenes
{
    private const int GameSceneIndex = 1;

    private readonly List<string> switchesOn = [];

    public ModeSwitchedScenes()
    {
        // The game scene reads the list of switches each time it is built.
        var scenes = GameContent.CreateScenes(switchesOn).ToList();
        var build = scenes[GameSceneIndex].Build;
        scenes[GameSceneIndex] = scenes[GameSceneIndex] with
        {
            Build = scene =>
            {
                switchesOn.Clear();
                if (Next is { } name)
                {
                    switchesOn.Add(name);
                }

                Current = Next;
                Builds++;
                build(scene);
            },
        };
        Scenes = scenes;
    }

    /// <summary>Every scene switch, each played on its own.</summary>
    public static IReadOnlyList<string> All { get; } = [.. SceneSwitches.Names];

    public IReadOnlyList<SceneDefinition> Scenes { get; }

    /// <summary>The switch the next build of the game scene turns on; null for none.</summary>
    public string? Next { get; set; }

    /// <summary>How many times the game scene has been built.</summary>
    public int Builds { get; private set; }

    /// <summary>The switch the game scene on screen was built with.</summary>
    public string? Current { get; private set; }
}
