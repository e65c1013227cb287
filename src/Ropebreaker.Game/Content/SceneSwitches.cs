using Ropebreaker.Game.Level;

namespace Ropebreaker.Game.Content;

/// <summary>
/// The game manager's scene switches by name. The shipped scene has them all off; tools and tests turn some on
/// for a run when they build the scenes.
/// </summary>
public static class SceneSwitches
{
    private static readonly Dictionary<string, Action<GameManager>> TurnOnByName = new(StringComparer.Ordinal)
    {
        [nameof(GameManager.autoHookThrow)] = m => m.autoHookThrow = true,
        [nameof(GameManager.creativeForWholeDestructionAuto)] = m => m.creativeForWholeDestructionAuto = true,
        [nameof(GameManager.creativeForPartDestruction)] = m => m.creativeForPartDestruction = true,
        [nameof(GameManager.creativeForWholeDestructionManuel)] = m => m.creativeForWholeDestructionManuel = true,
        [nameof(GameManager.oneHitDestruction)] = m => m.oneHitDestruction = true,
        [nameof(GameManager.dontSwitchCamera)] = m => m.dontSwitchCamera = true,
        [nameof(GameManager.deactivateTutorial)] = m => m.deactivateTutorial = true,
        [nameof(GameManager.deactivateUpgrades)] = m => m.deactivateUpgrades = true,
        [nameof(GameManager.deactivateTapToStart)] = m => m.deactivateTapToStart = true,
        [nameof(GameManager.activateMoneyLerp)] = m => m.activateMoneyLerp = true,
    };

    /// <summary>Every switch's name, as the game manager spells it.</summary>
    public static IEnumerable<string> Names => TurnOnByName.Keys;

    public static bool IsKnown(string name) => TurnOnByName.ContainsKey(name);

    /// <exception cref="ArgumentException">A name is not a switch.</exception>
    public static void Check(IEnumerable<string> names)
    {
        foreach (var name in names)
        {
            if (!IsKnown(name))
            {
                throw new ArgumentException($"No scene switch is called {name}; the switches are {string.Join(", ", Names)}.", nameof(names));
            }
        }
    }

    internal static void TurnOn(GameManager manager, IEnumerable<string> names)
    {
        foreach (var name in names)
        {
            TurnOnByName[name](manager);
        }
    }
}
