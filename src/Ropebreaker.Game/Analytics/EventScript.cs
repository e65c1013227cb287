using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using Ropebreaker.Game.Core;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Analytics;

/// <summary>
/// The gateway to the two analytics services; lives on the kept boot object, so one service times every level of
/// the run. Each event is also written to the log as a readable dump while <see cref="debug_"/> is set.
/// </summary>
public sealed class EventScript : Component
{
    private const string LevelStartEvent = "levelStart";
    private const string LevelFinishEvent = "levelFinish";

    /// <summary>Dump switch.</summary>
    public static bool debug_ = true;

    public static EventScript? eventScript;

    private bool _startCountLevelTime;

    private float _levelTime;

    /// <summary>Sends a level start to the app-event service and starts the level timer from 0.</summary>
    public static void LevelStart(OrderedDictionary<string, object?> infos)
    {
        Devices.AppEvents.LogEvent(LevelStartEvent, null, infos);
        DebugValues("level_start", infos);
        eventScript!.StartCountLevelTime(true);
    }

    /// <summary>Sends a progression start named <paramref name="eventName"/> and starts the level timer from 0.</summary>
    public static void LevelStart(string eventName)
    {
        Devices.GameAnalytics.ProgressionEvent(ProgressionStatus.Start, eventName);
        DebugValues(eventName, null);
        eventScript!.StartCountLevelTime(true);
    }

    /// <summary>
    /// Stops the level timer, adds "time" in whole seconds as the last entry of <paramref name="infos"/> and sends
    /// the level's end, won or lost, to the app-event service.
    /// </summary>
    public static void LevelEnd(OrderedDictionary<string, object?> infos)
    {
        eventScript!._startCountLevelTime = false;
        infos.Add("time", (int)eventScript._levelTime);
        Devices.AppEvents.LogEvent(LevelFinishEvent, null, infos);
        DebugValues("level_finish", infos);
    }

    /// <summary>Sends a progression complete or fail named for <paramref name="level"/>.</summary>
    public static void LevelEnd(int level, bool win)
    {
        var name = ProgressionName(win ? "levelComplete_" : "levelFail_", level);
        Devices.GameAnalytics.ProgressionEvent(win ? ProgressionStatus.Complete : ProgressionStatus.Fail, name);
        DebugValues(name, null);
    }

    /// <summary>Sends a design event and then an app event, both named <paramref name="eventName"/>.</summary>
    public static void CustomEvent(string eventName, OrderedDictionary<string, object?> infos)
    {
        Devices.GameAnalytics.DesignEvent(eventName, infos);
        Devices.AppEvents.LogEvent(eventName, null, infos);
        DebugValues(eventName, infos);
    }

    /// <summary>Only dumps the name: a custom event without parameters reaches neither service.</summary>
    public static void CustomEvent(string eventName) => DebugValues(eventName, null);

    /// <summary>A progression event's name: the prefix and the level with at least four digits, zero-padded.</summary>
    public static string ProgressionName(string prefix, int level) =>
        prefix + level.ToString("0000", CultureInfo.InvariantCulture);

    /// <summary>Writes the message and one "key = value" line per parameter to the log, as one entry.</summary>
    public static void DebugValues(string message, IReadOnlyList<KeyValuePair<string, object?>>? parameters)
    {
        if (!debug_)
        {
            return;
        }

        var text = new StringBuilder(message).Append('\n');
        if (parameters is not null)
        {
            foreach (var (key, value) in parameters)
            {
                text.Append(key).Append(" = ").Append(Convert.ToString(value, CultureInfo.InvariantCulture)).Append('\n');
            }
        }

        Log.Info(text.ToString());
    }

    /// <summary>Resets the time to 0 when <paramref name="start"/> is set, then starts or stops counting.</summary>
    public float StartCountLevelTime(bool start)
    {
        if (start)
        {
            _levelTime = 0f;
        }

        _startCountLevelTime = start;
        return _levelTime;
    }

    /// <summary>Called just before the game scene is reloaded.</summary>
    public static void NextScene() => RuntimeHelpers.RunClassConstructor(typeof(AdScript).TypeHandle);

    /// <summary>Called by the boot loaders once the game scene's load has begun.</summary>
    public static void LoadSceneFinished()
    {
    }

    protected override void OnCreate()
    {
        if (eventScript is { IsAlive: true })
        {
            Enabled = false;
            return;
        }

        eventScript = this;
    }

    // Real time, so a pause of the game's clock does not stop it; only the time a level is running counts.
    protected override void OnLateUpdate()
    {
        if (_startCountLevelTime && SA.IsGame)
        {
            _levelTime += Time.UnscaledDeltaTime;
        }
    }
}
