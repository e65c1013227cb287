using System.Globalization;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Core;

/// <summary>
/// The developer panel's operations, bound to its buttons: set the saved level from the typed number, or start a
/// new save record. Neither saves; the change is written by the next save and the level applies at the next load
/// of the game scene.
/// </summary>
public sealed class DevPanel : Component
{
    public const string NotANumber = "TYPE A WHOLE NUMBER";
    public const string Negative = "NO NEGATIVE LEVELS";
    public const string RecordReset = "RECORD RESET";

    /// <summary>Where the level is typed; authored.</summary>
    public UIInputField? ipf;

    /// <summary>Says what the last operation did; authored.</summary>
    public UIText? message;

    // The panel starts when it is first shown, before any of its buttons can be pressed.
    protected override void OnStart()
    {
        if (ipf is null)
        {
            Log.Error("DevPanel: no ipf to read the typed level from; setting the level changes nothing.");
        }

        if (message is null)
        {
            Log.Error("DevPanel: no message text; the panel will not say what its buttons did.");
        }
    }

    public void Call() => ChangeLevel();

    /// <summary>Sets the saved level to the typed number; text that is no whole number, or a negative one, changes nothing.</summary>
    public void ChangeLevel()
    {
        if (ipf is null)
        {
            return;
        }

        if (!int.TryParse(ipf.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var level))
        {
            Say(NotANumber);
            return;
        }

        // A negative level would reach the template cycle as a negative index.
        if (level < 0)
        {
            Say(Negative);
            return;
        }

        SA.SaveData!.level = level;
        Say("SAVED LEVEL " + level.ToString(CultureInfo.InvariantCulture));
    }

    public void ResetData()
    {
        SA.SaveData = new SaveData();
        Say(RecordReset);
    }

    private void Say(string text)
    {
        if (message is not null)
        {
            message.Text = text;
        }
    }
}
