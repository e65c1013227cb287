using Ropebreaker.Game.Core;
using Ropebreaker.Game.UI;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Level;

/// <summary>
/// The first level's hints, stepped by the hook's and the pointer's state: a hand that invites the player to steer,
/// the wrap demonstration once the player has steered, and the hold prompt once the hook has stuck. It ends after
/// two seconds of holding while stuck, or when the level stops running.
/// </summary>
public sealed partial class TutorialController : Component
{
    /// <summary>A press must last longer than this to count as steering.</summary>
    private const float SteeringPress = 0.5f;

    /// <summary>Holding while stuck for longer than this in total ends the tutorial.</summary>
    private const float HoldToEnd = 2f;

    public const string HoldPrompt = "HOLD TO PULL";
    public const string HoldClip = "HoldToMove";

    public bool handActivated;
    public bool closeHand;
    public bool hooked;
    public bool tutorialEnded;
    public AnimationPlayer? anim;
    public UIText tutorialText = null!;

    /// <summary>The hand hint, with its pop-up and, on it or below it, the animation with the hold clip.</summary>
    public SceneObject hand = null!;

    /// <summary>A further hint, hidden at the first stick.</summary>
    public SceneObject infinity = null!;

    public TutorialWrapScript wrap = null!;

    public static TutorialController? Instance;

    /// <summary>Time the pointer has been held while the hold prompt showed, summed over every hold.</summary>
    public float elapsed;

    public void EndTutorial()
    {
        tutorialEnded = true;
        PopHand(down: true);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        var manager = GameManager.instance;
        if (SA.SaveData!.level > 0 || manager.deactivateTutorial)
        {
            TurnOff();
            return;
        }

        anim = hand.GetComponentInChildren<AnimationPlayer>();
        if (AuthoringError() is { } error)
        {
            Log.Error(error);
            TurnOff();
            return;
        }

        hand.SetActive(false);
        manager.tutorial = true;
        foreach (var upgrade in manager.upgrades)
        {
            upgrade.SceneObject.SetActive(false);
        }
    }

    protected override void OnUpdate()
    {
        ShowHand();
        FirstSteering();
        FirstStick();
        Rearm();
        Hold();
        LevelOver();
    }

    /// <summary>
    /// What would break the tutorial at the first stick: the hold animation is looked up under the hand only while
    /// the hand is active, and every segment of the loop needs its control point.
    /// </summary>
    private string? AuthoringError()
    {
        if (anim is null)
        {
            return "Tutorial: the hand hint is inactive or has no animation; the tutorial is off";
        }

        if (wrap.midPositions.Length < wrap.positions.Length)
        {
            return $"Tutorial: {wrap.midPositions.Length} mid positions for {wrap.positions.Length} loop points; the tutorial is off";
        }

        return null;
    }

    private void TurnOff()
    {
        wrap.SceneObject.SetActive(false);
        SceneObject.SetActive(false);
    }

    private void PopHand(bool down) => hand.GetComponent<AnimationPopup>()!.StartPopup(down);

    private void Demonstrate(bool act)
    {
        wrap.elapsed = 0f;
        wrap.wrap = act;
        wrap.wrapObj.SetActive(act);
    }
}
