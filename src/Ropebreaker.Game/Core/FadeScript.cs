using Ropebreaker.Platform;

namespace Ropebreaker.Game.Core;

/// <summary>
/// The scene's full-screen fade overlay. It fades in from black by itself when created, fades to black or in on
/// request, and runs the requested action when the fade reaches its end; all on real time.
/// </summary>
public sealed class FadeScript : Component
{
    public static FadeScript fadeScript = null!;

    private Action? action;
    private Color colorFrom = Color.Clear;
    private Color colorTo = Color.Clear;
    private UIImage image = null!;
    private bool animate;
    private float time;

    /// <summary>Starts a fade on the current overlay; <paramref name="action"/> replaces any action still pending.</summary>
    public static void StartFade(bool fadeToBlack, Action? action)
    {
        fadeScript.Init(fadeToBlack);
        fadeScript.action = action;
    }

    public void Init(bool fadeToBlack)
    {
        var a = fadeToBlack ? 0f : 1f;
        colorFrom = Color.Black.WithAlpha(a);
        colorTo = Color.Black.WithAlpha(1f - a);
        image.Color = colorFrom;
        time = 0f;
        animate = true;

        // Nothing beneath the overlay can be touched while it fades.
        image.RaycastTarget = true;
    }

    public void CountTime()
    {
        time += Time.UnscaledDeltaTime;
        Animate();
        if (time >= SA.Settings.otherSettings.fadeTime)
        {
            Finish();
        }
    }

    public void Animate()
    {
        var fadeTime = SA.Settings.otherSettings.fadeTime;
        var t = fadeTime > 0f ? Math.Clamp(time / fadeTime, 0f, 1f) : 1f;
        image.Color = colorFrom + ((colorTo - colorFrom) * t);
    }

    public void Finish()
    {
        animate = false;
        time = 0f;
        image.RaycastTarget = false;
        action?.Invoke();
    }

    protected override void OnCreate()
    {
        fadeScript = this;
        image = GetComponent<UIImage>()!;
        StartFade(false, null);
    }

    protected override void OnLateUpdate()
    {
        if (animate)
        {
            CountTime();
        }
    }
}
