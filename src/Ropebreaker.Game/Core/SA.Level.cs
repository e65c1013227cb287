/*
 * Opens and closes a level around the shared _isGame flag, which makes a repeated start or end
 * return early unless the end is forced. A win is counted and saved first; then the end panel
 * shows, either at once or from the EndDelay routine, which runs on the kept instance.
 */
using System.Collections;
using Ropebreaker.Game.Effects;
using Ropebreaker.Game.Level;
using Ropebreaker.Game.UI;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Core;

public sealed partial class SA
{
    public static void StartGame(bool openPanel)
    {
        if (_isGame)
        {
            return;
        }

        _isGame = true;
        GameManager.instance.EventLevelStart();
        if (openPanel)
        {
            PanelManager.manager.GamePanel();
        }
    }

    public static void EndGame(bool win, float delay, bool forceEnd, bool openPanel)
    {
        if (!_isGame && !forceEnd)
        {
            return;
        }

        _isGame = false;
        // The count of levels won stops at its largest value rather than turning negative.
        if (win && SaveData!.level < int.MaxValue)
        {
            SaveData.level += 1;
        }

        if (win)
        {
            // Comes before the wait in EndDelay, so with saving on, quitting during the delay does
            // not cost the win.
            Save();
        }

        if (openPanel)
        {
            if (delay == 0f)
            {
                ShowEndPanels(win);
            }
            else
            {
                instance.StartRoutine(EndDelay(win, delay));
            }
        }

        // With a delay this runs while EndDelay is still waiting, so the event precedes the panel;
        // with delay 0 the panel comes first.
        GameManager.instance.EventLevelEnd(win);
    }

    private static IEnumerator EndDelay(bool win, float delay)
    {
        yield return new WaitRealtime(delay);
        ShowEndPanels(win);
        if (win)
        {
            GameManager.instance.StartLerp();
        }
    }

    private static void ShowEndPanels(bool win)
    {
        AudioManager.Instance?.Play(win ? SoundNames.Win : SoundNames.Lose);
        if (win)
        {
            PanelManager.manager.WinPanel();
        }
        else
        {
            PanelManager.manager.LosePanel();
        }
    }
}
