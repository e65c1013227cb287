using Ropebreaker.Game.Analytics;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Core;

public sealed partial class LoadScript
{
    /// <summary>Loads the game scene at once when the gate opens, after a fade to black.</summary>
    public sealed class DirectlyLoad : Component
    {
        public void Load() => FadeScript.StartFade(true, () =>
        {
            Scenes.Load(1);
            EventScript.LoadSceneFinished();
        });

        protected override void OnCreate()
        {
            loadScript.loadEnd += Load;
            loadProgress = 1f;
        }

        protected override void OnStart() => FadeScript.StartFade(false, () => { });
    }
}
