using System.Collections;
using Ropebreaker.Game.Analytics;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Core;

public sealed partial class LoadScript
{
    /// <summary>
    /// Loads the game scene in the background with its activation held back, and activates it after the fade to
    /// black when the gate opens.
    /// </summary>
    public sealed class AsyncLoad : Component
    {
        private const float HeldBackProgress = 0.9f;

        private SceneLoadOperation? asyncLoad;

        public void Load()
        {
            // The gate can open before the boot scene's fade-in has started the load; the fade to black below
            // replaces that fade's action, so the load must exist before activation is allowed.
            StartLoading();
            FadeScript.StartFade(true, () =>
            {
                asyncLoad!.AllowActivation = true;
                EventScript.LoadSceneFinished();
            });
        }

        protected override void OnCreate()
        {
            Log.Info("SA: Loading async");
            loadScript.loadEnd += Load;
        }

        protected override void OnStart() => FadeScript.StartFade(false, StartLoading);

        protected override void OnLateUpdate()
        {
            if (asyncLoad is not null)
            {
                loadProgress = asyncLoad.Progress / HeldBackProgress;
            }
        }

        private void StartLoading()
        {
            if (asyncLoad is not null)
            {
                return;
            }

            StartRoutine(LoadYourAsyncScene());
            asyncLoad!.AllowActivation = false;
        }

        private IEnumerator LoadYourAsyncScene()
        {
            asyncLoad = Scenes.LoadAsync(1);
            while (!asyncLoad.IsDone)
            {
                yield return null;
            }
        }
    }
}
