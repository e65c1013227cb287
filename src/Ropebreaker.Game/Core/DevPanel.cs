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
    public UIInputField ipf = null!;

    /// <summary>Says what the last operation did; authored.</summary>
    public UIText message = null!;

    public void Call() => ChangeLevel();

    /// <summary>Sets the saved level to the typed number; text that is no whole number, or a negative one, changes nothing.</summary>
    public void ChangeLevel()
    {
        if (!int.TryParse(ipf.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var level))
        {
            message.Text = NotANumber;
            return;
        }

        // A negative level would reach the template cycle as a negative index.
        if (level < 0)
        {
            message.Text = Negative;
            return;
        }

        SA.SaveData!.level = level;
        message.Text = "SAVED LEVEL " + level.ToString(CultureInfo.InvariantCulture);
    }

    public void ResetData()
    {
        SA.SaveData = new SaveData();
        message.Text = RecordReset;
    }
}
