using System.Numerics;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.UI;

/// <summary>
/// Scales its element up from nothing with a slight overshoot whenever it is enabled, or back down to nothing
/// on request. It never activates or deactivates its object: a popped-down element stays at zero scale.
/// </summary>
public sealed class AnimationPopup : Component
{
    // The curve's time axis is run four times faster than game time: the built-in curve lasts 0.25 s.
    private const float Speed = 4f;

    private Transform tr = null!;
    private bool reverse;
    private Vector3 currentScale;
    private bool startAnimation;
    private float t;

    /// <summary>Keep the authored <see cref="scaleCurve"/> instead of the built-in one.</summary>
    public bool ownCurve;

    /// <summary>Scale factor over time.</summary>
    public Curve? scaleCurve;

    /// <summary>Starts a pop-up, or a pop-down when <paramref name="reverse"/>, from the start of its direction.</summary>
    public void StartPopup(bool reverse)
    {
        SetCurve();
        this.reverse = reverse;
        t = reverse ? LastKeyTime : 0f;
        startAnimation = true;
        ResetScale();
    }

    public void SetCurve()
    {
        if (ownCurve)
        {
            return;
        }

        scaleCurve ??= new Curve();
        while (scaleCurve.Length > 0)
        {
            scaleCurve.RemoveKey(scaleCurve.Length - 1);
        }

        scaleCurve.AddKey(0f, 0f);
        scaleCurve.AddKey(0.5f, 1.1f);
        scaleCurve.AddKey(1f, 1f);
    }

    /// <summary>Applies the current point of the curve again.</summary>
    public void ResetScale() => tr.LocalScale = currentScale * scaleCurve!.Evaluate(t);

    public void PopupAnimation()
    {
        t += Time.DeltaTime * Speed * (reverse ? -1f : 1f);
        ResetScale();
        if (reverse ? t <= 0f : t >= LastKeyTime)
        {
            startAnimation = false;
        }
    }

    private float LastKeyTime => scaleCurve!.Keys[^1].Time;

    protected override void OnCreate()
    {
        tr = Transform;
        currentScale = tr.LocalScale;
    }

    protected override void OnEnable() => StartPopup(false);

    protected override void OnLateUpdate()
    {
        if (startAnimation)
        {
            PopupAnimation();
        }
    }
}
