using Ropebreaker.Game.Level;

namespace Ropebreaker.Testing;

/// <summary>A scene switch of the game manager that a level can be played with, by its field's name.</summary>
public sealed record ModeSwitch(string Name, Action<GameManager> TurnOn)
{
    /// <summary>Every play-mode switch the game manager has, each on its own.</summary>
    public static IReadOnlyList<ModeSwitch> All { get; } =
    [
        new(nameof(GameManager.autoHookThrow), m => m.autoHookThrow = true),
        new(nameof(GameManager.creativeForWholeDestructionAuto), m => m.creativeForWholeDestructionAuto = true),
        new(nameof(GameManager.creativeForPartDestruction), m => m.creativeForPartDestruction = true),
        new(nameof(GameManager.creativeForWholeDestructionManuel), m => m.creativeForWholeDestructionManuel = true),
        new(nameof(GameManager.oneHitDestruction), m => m.oneHitDestruction = true),
        new(nameof(GameManager.dontSwitchCamera), m => m.dontSwitchCamera = true),
        new(nameof(GameManager.deactivateTutorial), m => m.deactivateTutorial = true),
        new(nameof(GameManager.deactivateUpgrades), m => m.deactivateUpgrades = true),
        new(nameof(GameManager.deactivateTapToStart), m => m.deactivateTapToStart = true),
    ];

    public override string ToString() => Name;
}
