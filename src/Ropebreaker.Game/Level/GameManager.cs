using System.Globalization;
using Ropebreaker.Game.Core;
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
    private float currentPercentage;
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
    private bool keepPullingActive;
    private bool lerpMoney;
    private float moneyElapsed;
    private readonly float moneyTime = 0.5f;

    /// <summary>Earnings are shown by a count-up as soon as they are paid.</summary>
    public bool activateMoneyLerp;
    private float currentMoneyLerp;
    private float currentMoneyEnd;
    private int earnedAmount;
    private bool smoothPerc;
    private float percElapsed;
    private float percTime = 0.05f;
    private float hapticTime;

    /// <summary>The haptics gate: a pulse plays only while it is set, and playing clears it.</summary>
    public static bool canPlayHaptic;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        Load();
        SetProgressTarget(0f);
        SetLengthText(length.ToString(CultureInfo.InvariantCulture));
        if (deactivateUpgrades)
        {
            PopdownUpgrades();
        }

        if (deactivateTapToStart)
        {
            SA.StartGame(true);
        }
    }

    protected override void OnUpdate()
    {
        SmoothPercentage();
        LerpMoney();

        // Nothing else re-arms the haptics gate, so it runs once a frame: at most one pulse per 0.1 s.
        CheckHaptic();
    }
}
