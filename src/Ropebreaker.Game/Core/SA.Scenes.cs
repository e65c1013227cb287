using System.Collections;
using Ropebreaker.Game.Analytics;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Core;

public sealed partial class SA
{
    /// <summary>Fades to black, then loads the scene; the new scene's overlay fades in by itself.</summary>
    public static void ReloadScene(int sceneIndex) => FadeScript.StartFade(true, () =>
    {
        EventScript.NextScene();
        Scenes.Load(sceneIndex);
    });

    public static void LoadScene(int sceneIndex) => Scenes.Load(sceneIndex);

    /// <summary>Waits <paramref name="time"/> seconds of real time, then runs <paramref name="action"/>.</summary>
    public static IEnumerator Timer(float time, Action? action)
    {
        yield return new WaitRealtime(time);
        action?.Invoke();
    }

    /// <summary>Writes the current record to the save file, unless saving is switched off.</summary>
    public static void Save()
    {
        if (!Settings.loadSettings.loadSaveData)
        {
            return;
        }

        Hide.WriteSave(SaveData ?? new SaveData());
    }
}
