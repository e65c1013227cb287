using System.Numerics;
using Ropebreaker.Game.Level;
using Ropebreaker.Game.Rig;

namespace Ropebreaker.Testing;

/// <summary>
/// Plays levels with the pointer alone, as a person would: buys the upgrades it can afford, taps TAP TO START,
/// waits for steering, holds and drags the hook toward an intact part it can reach, near where the hook is heading
/// and where the boss is thick, until it sticks, keeps holding to pull until the hook comes back, throws again,
/// and taps NEXT on the win panel. It reads where things are to aim
/// and what the screen shows; it never sets the game's state. The same seed plays the same game.
/// </summary>
public sealed partial class ScriptedPlayer
{
    // Time a hand takes between seeing something and touching the screen again.
    private const float RestSeconds = 0.25f;

    // A button is tapped once it has been on screen this long, when its panel has settled.
    private const float ReadSeconds = 0.5f;

    // The win panel counts the coins up before the player moves on.
    private const float CountUpSeconds = 2f;
    private const float NextLevelSeconds = 10f;

    private readonly HeadlessGame game;
    private readonly Random random;
    private float restUntil;
    private float? startShownAt;
    private bool steering;
    private int tornAtThrow;
    private Vector3 stopPoint;
    private int throws;

    public ScriptedPlayer(HeadlessGame game)
    {
        ArgumentNullException.ThrowIfNull(game);
        this.game = game;
        random = new Random(game.Seed);
        Pointer = new PointerTrace(game);
    }

    /// <summary>Everything the pointer did, ready to be saved as a replay.</summary>
    public PointerTrace Pointer { get; }

    private float Now => game.GameSeconds;

    /// <summary>
    /// Plays the level on screen from its menu (or from wherever it stands) until the win panel shows, then taps
    /// NEXT and waits for the next level's menu. Gives up after <paramref name="maxSeconds"/> of game time.
    /// </summary>
    public PlayResult PlayLevel(float maxSeconds = 120f)
    {
        var start = Now;
        throws = 0;

        // Where throws stopped short on the last boss says nothing about this one.
        misses.Clear();
        while (!Screen.Shows("Next Button"))
        {
            if (Now - start > maxSeconds)
            {
                return new PlayResult(false, Now - start, PartsTorn(), PartsTotal(), throws);
            }

            Act();
            game.Step();
        }

        var result = new PlayResult(true, Now - start, PartsTorn(), PartsTotal(), throws);
        Release();
        game.StepSeconds(CountUpSeconds);
        Tap("Next Button");

        // The new scene's panels settle in its first frame.
        game.StepUntil(() => Screen.Shows("Start Button"), NextLevelSeconds);
        game.Step();
        return result;
    }

    /// <summary>Plays until the hook first pulls with the screen held, or the time runs out; false then.</summary>
    public bool PlayUntilPulling(float maxSeconds = 60f)
    {
        var start = Now;
        while (!(Pointer.IsDown && HookScript.Instance.hooked && !PlayerScript.Instance.canPlayerMove))
        {
            if (Now - start > maxSeconds)
            {
                return false;
            }

            Act();
            game.Step();
        }

        return true;
    }

    /// <summary>Plays on, as in <see cref="PlayLevel"/>, for <paramref name="seconds"/> of game time wherever the game stands.</summary>
    public void PlayFor(float seconds)
    {
        var end = Now + seconds;
        while (Now < end)
        {
            Act();
            game.Step();
        }
    }

    private PlayScreen Screen => new(game);

    private static int PartsTorn() => BossScript.Instance is { } boss ? boss.destroyed : 0;

    private static int PartsTotal() => BossScript.Instance is { } boss ? boss.totalCount : 0;

    // One decision per frame, taken on what the last frame left on screen.
    private void Act()
    {
        if (Screen.Shows("Start Button"))
        {
            Release();
            startShownAt ??= Now;
            if (Now - startShownAt >= ReadSeconds && Now >= restUntil)
            {
                BuyOrStart();
            }

            return;
        }

        var player = PlayerScript.Instance;
        if (player is null || HookScript.Instance is null)
        {
            return;
        }

        if (player.canPlayerMove)
        {
            Steer();
        }
        else
        {
            HoldToPull();
        }
    }

    // Once the hook has hit something the finger stays down: holding pulls until the hook comes back.
    private void HoldToPull()
    {
        if (steering)
        {
            steering = false;
            restUntil = Now + RestSeconds;
            stopPoint = HookScript.Instance.Transform.Position;
        }

        if (!Pointer.IsDown && HookScript.Instance.hooked && Now >= restUntil)
        {
            Pointer.Down(Screen.PullPoint);
        }
    }

    private void Release()
    {
        if (Pointer.IsDown)
        {
            Pointer.Up();
        }
    }

    // A tap is a press in one frame and a release in the next.
    private void Tap(string buttonName)
    {
        Pointer.Down(Screen.Centre(buttonName));
        game.Step();
        Pointer.Up();
        game.Step();
        restUntil = Now + RestSeconds;
    }
}
