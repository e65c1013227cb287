using Ropebreaker.Platform;

namespace Ropebreaker.Game.UI;

/// <summary>
/// Scales its element up from nothing with a slight overshoot whenever it is enabled, or back down to nothing
/// on request. It never activates or deactivates its object: a popped-down element stays at zero scale.
/// </summary>
public sealed class AnimationPopup : Component
{
    /// <summary>Keep the authored <see cref="scaleCurve"/> instead of the built-in one.</summary>
    public bool ownCurve;

    /// <summary>Scale factor over time.</summary>
    public Curve? scaleCurve;

    public void StartPopup(bool reverse)
    {
    }

    public void SetCurve()
    {
    }

    public void ResetScale()
    {
    }

    protected override void OnCreate()
    {
    }

    protected override void OnEnable()
    {
    }

    protected override void OnLateUpdate()
    {
    }
}
