using Ropebreaker.Game.UI;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Level;

/// <summary>
/// The game scene's manager: play-mode switches, coins and their labels, the progress bar, the keep-pulling
/// prompt, the rope label and the end of a level. Each visit of the game scene registers a fresh one.
/// </summary>
public sealed partial class GameManager : Component
{
    public bool autoHookThrow;
    public bool creativeForWholeDestructionAuto;
    public bool creativeForPartDestruction;
    public bool creativeForWholeDestructionManuel;
    public bool oneHitDestruction;
    public bool dontSwitchCamera;
    public bool deactivateTutorial;
    public bool deactivateUpgrades;
    public bool deactivateTapToStart;

    public Transform autoHookStartPos = null!;
    public Transform autoHookEndPos = null!;

    public int currentMoney;
    public UIText moneyText = null!;
    public UIText endMoneyText = null!;
    public UIText endMoneyWinText = null!;
    public AnimationPopup moneyPopup = null!;
    public AnimationPopup winMoneyPopup = null!;

    /// <summary>Progress target: the share of the needed parts torn off.</summary>
    public float percentage;
    public UIImage percentageFill = null!;
    public UIText percentageText = null!;

    /// <summary>Rope allowance in metres.</summary>
    public float length = 10f;
    public float lengthStart = 10f;
    public float strength = 5f;
    public UIText lengthText = null!;
    public List<int> upgradeLevels = [];
    public List<UpgradeScript> upgrades = [];
    public bool tutorial;
    public AnimationPopup keepPulling = null!;

    public static GameManager instance = null!;

    /// <summary>The level has ended, by the finish or the end button; never cleared.</summary>
    public bool gameFinished;
    public bool activateMoneyLerp;

    /// <summary>The haptics gate: a pulse plays only while it is set, and playing clears it.</summary>
    public static bool canPlayHaptic;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
    }

    protected override void OnUpdate()
    {
    }
}
