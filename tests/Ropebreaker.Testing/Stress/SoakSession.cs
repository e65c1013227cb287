using Ropebreaker.Game.Core;
using Ropebreaker.Game.Level;
using Ropebreaker.Game.UI;
using Ropebreaker.Platform;

namespace Ropebreaker.Testing;

/// <summary>
/// One save file played level after level by the scripted player, as a long session would: it buys what upgrades
/// it can afford in each menu, plays each level to win, ends every third early to lose and retries it, and plays one
/// level with each mode switch on. After every reload it counts the live objects and reads the new log lines, and
/// notes as a fault anything a player or a maintainer would call wrong.
/// </summary>
public sealed class SoakSession : IDisposable
{
    public const int LossEvery = 3;

    /// <summary>The first level played with a mode switch on; the others follow one by one.</summary>
    public const int FirstModePlay = 4;

    private const float WinSeconds = 20f;
    private const float ModeSeconds = 60f;
    private const float PanelSeconds = 10f;
    private const float ReadSeconds = 0.5f;
    private const float CountUpSeconds = 2f;
    private const float ShortestLoss = 2f;
    private const float LongestLoss = 8f;
    private const string Assist = nameof(GameManager.oneHitDestruction);

    private static readonly string[] UpgradeCards = ["Rope Upgrade", "Pull Upgrade"];

    private readonly ModeSwitchedScenes scenes = new();
    private readonly Random random;
    private readonly Dictionary<int, int> liveByLevel = [];
    private readonly List<string> faults = [];
    private int? keptBaseline;
    private ScriptedPlayer player;
    private bool struggling;

    public SoakSession(int seed, string? dataDirectory = null)
    {
        random = new Random(seed);
        Game = HeadlessGame.Boot(new HeadlessOptions { Seed = seed, Scenes = scenes.Scenes, DataDirectory = dataDirectory });
        player = new ScriptedPlayer(Game);
        WaitForMenu();
        ReadLog();
    }

    public HeadlessGame Game { get; }

    /// <summary>Levels played so far.</summary>
    public int Plays { get; private set; }

    public int Upgrades { get; private set; }

    /// <summary>Everything that went wrong so far, one line each, with the level it happened on.</summary>
    public IReadOnlyList<string> Faults => faults;

    public int Warnings { get; private set; }

    /// <summary>The switch played on the given level (counted from 1), or null.</summary>
    public static string? ModeFor(int play) =>
        play >= FirstModePlay && play < FirstModePlay + ModeSwitchedScenes.All.Count ? ModeSwitchedScenes.All[play - FirstModePlay] : null;

    /// <summary>Plays the level in the menu to its end and moves on to the next menu.</summary>
    public SoakLevel PlayNext()
    {
        Plays++;
        var mode = scenes.Current;
        var level = SA.SaveData!.level + 1;
        scenes.Next = ModeFor(Plays + 1);

        // Each level gets a fresh player, so its pointer record does not grow for the whole session.
        player = new ScriptedPlayer(Game);
        BuyUpgrades();
        var outcome = mode is not null ? PlayOut(ModeSeconds) : Plays % LossEvery == 0 ? Lose() : PlayOut(WinSeconds);
        var census = SceneCensus.Of(Game.Engine);
        Check(level, mode, census);
        return new SoakLevel(Plays, level, mode, outcome, SA.SaveData.coins, census, LevelSpawnManager.scr.levelName);
    }

    public void Dispose() => Game.Dispose();

    private PlayScreen Screen => new(Game);

    // A level the player could not win in time is played next with the one-hit switch, so the session reaches
    // the later bosses; the switched levels play their own rules.
    private string? SwitchFor(int play) =>
        ModeFor(play) ?? (struggling && play % LossEvery != 0 ? Assist : null);

    private SoakOutcome PlayOut(float maxSeconds)
    {
        if (player.PlayLevel(maxSeconds).Won)
        {
            struggling = false;
            return SoakOutcome.Won;
        }

        struggling = scenes.Current is null;
        EndEarly();
        return SoakOutcome.TimedOut;
    }

    private SoakOutcome Lose()
    {
        player.PlayFor(ShortestLoss + (random.NextSingle() * (LongestLoss - ShortestLoss)));
        if (Screen.Shows("Next Button"))
        {
            struggling = false;
            MoveOn();
            return SoakOutcome.Won;
        }

        EndEarly();
        return SoakOutcome.Lost;
    }

    // The END button shows the lose panel at once; its RETRY loads the same level again.
    private void EndEarly()
    {
        if (player.Pointer.IsDown)
        {
            player.Pointer.Up();
        }

        if (Screen.Shows("End Button"))
        {
            Tap("End Button");
        }

        if (!Game.StepUntil(() => Screen.Shows("Next Button"), PanelSeconds))
        {
            throw new InvalidOperationException($"level {SA.SaveData!.level + 1} ({scenes.Current ?? "no mode"}): no end panel within {PanelSeconds} s of ending it; panels: {VisiblePanels()}");
        }

        MoveOn();
    }

    private void MoveOn()
    {
        scenes.Next = SwitchFor(Plays + 1);
        Game.StepSeconds(CountUpSeconds);
        var builds = scenes.Builds;
        Tap("Next Button");
        WaitForMenu(builds);
    }

    private void WaitForMenu(int builtBefore = 0)
    {
        if (!Game.StepUntil(() => scenes.Builds > builtBefore && (Screen.Shows("Start Button") || (scenes.Current is not null && Screen.Shows("End Button"))), PanelSeconds))
        {
            throw new InvalidOperationException($"no menu within {PanelSeconds} s of loading level {SA.SaveData!.level + 1}; panels: {VisiblePanels()}");
        }

        Game.Step();
    }

    private void BuyUpgrades()
    {
        if (!Screen.Shows("Start Button"))
        {
            return;
        }

        Game.StepSeconds(ReadSeconds);
        foreach (var card in UpgradeCards)
        {
            var upgrade = Game.FindAll<UpgradeScript>().Find(u => u.SceneObject.Name == card);
            if (upgrade is not null && !upgrade.deactive.ActiveSelf && Screen.Shows(card))
            {
                Tap(card);
                Upgrades++;
            }
        }
    }

    private void Tap(string buttonName)
    {
        player.Pointer.Down(Screen.Centre(buttonName));
        Game.Step();
        player.Pointer.Up();
        Game.Step();
    }

    private void Check(int level, string? mode, SceneCensus census)
    {
        var where = $"level {level} (play {Plays}{(mode is null ? string.Empty : ", " + mode)})";
        ReadLog(where);
        if (census.Stray != 0)
        {
            faults.Add($"{where}: {census.Stray} objects alive outside every loaded scene");
        }

        keptBaseline ??= census.Kept;
        if (census.Kept != keptBaseline)
        {
            faults.Add($"{where}: {census.Kept} objects kept across loads, {keptBaseline} after the first reload");
        }

        // A level's menu holds as many objects each time it is loaded without a switch.
        var menuLevel = SA.SaveData!.level + 1;
        if (scenes.Current is null)
        {
            if (liveByLevel.TryGetValue(menuLevel, out var before) && before != census.Live)
            {
                faults.Add($"{where}: the menu of level {menuLevel} holds {census.Live} live objects, {before} the last time");
            }

            liveByLevel[menuLevel] = census.Live;
        }
    }

    // The records are dropped once read, so that the session's heap holds only the game's.
    private void ReadLog(string where = "boot")
    {
        foreach (var entry in Game.Log)
        {
            if (entry.Level == LogLevel.Error)
            {
                faults.Add($"{where}: logged error \"{entry.Text}\"");
            }
            else if (entry.Level == LogLevel.Warning)
            {
                Warnings++;
            }
        }

        Game.ForgetRecords();
    }

    private string VisiblePanels() => string.Join(" ", Game
        .FindAll<PanelTypeHolder>(includeInactive: true)
        .Where(p => p.SceneObject.ActiveInHierarchy)
        .Select(p => p.panelType));
}
