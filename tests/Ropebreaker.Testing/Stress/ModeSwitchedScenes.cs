using Ropebreaker.Game.Content;
using Ropebreaker.Game.Level;
using Ropebreaker.Platform;

namespace Ropebreaker.Testing;

/// <summary>
/// The game's scenes with a hand on the game scene's switches, as a designer would set them in the scene: each
/// time the game scene is built, the switch chosen for that visit is turned on before its components start.
/// </summary>
public sealed class ModeSwitchedScenes
{
    private const int GameSceneIndex = 1;

    public ModeSwitchedScenes()
    {
        var scenes = GameContent.CreateScenes().ToList();
        var build = scenes[GameSceneIndex].Build;
        scenes[GameSceneIndex] = scenes[GameSceneIndex] with
        {
            Build = scene =>
            {
                build(scene);
                Builds++;
                Current = Next;
                if (Current is { } mode)
                {
                    mode.TurnOn(Engine.Current.Find<GameManager>(includeInactive: true)
                        ?? throw new InvalidOperationException("the game scene has no game manager"));
                }
            },
        };
        Scenes = scenes;
    }

    public IReadOnlyList<SceneDefinition> Scenes { get; }

    /// <summary>The switch the next build of the game scene turns on; null for none.</summary>
    public ModeSwitch? Next { get; set; }

    /// <summary>How many times the game scene has been built.</summary>
    public int Builds { get; private set; }

    /// <summary>The switch the game scene on screen was built with.</summary>
    public ModeSwitch? Current { get; private set; }
}
