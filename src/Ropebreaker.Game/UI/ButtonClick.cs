using System.Numerics;
using Ropebreaker.Game.Core;
using Ropebreaker.Game.Effects;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.UI;

/// <summary>
/// The template's button: a click runs the actions bound in the scene, then asks for a light haptic pulse. Pressed,
/// it shrinks to seven eighths of its rest size; released, it grows back, both in real time. A disabled button gets
/// no pointer events and keeps whatever scale it has, so the code that disables it sets the scale back itself.
/// </summary>
public sealed class ButtonClick : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private const float PressedScale = 0.875f;

    /// <summary>Largest scale change per second of real time, as a distance between scale vectors.</summary>
    private const float ScaleSpeed = 3f;

    private const float RestReached = 1e-10f;

    /// <summary>Fire only on the first click in the component's lifetime.</summary>
    public bool singleClick;

    /// <summary>Fire when pressed instead of when clicked.</summary>
    public bool callOnHold;

    /// <summary>The actions the button runs, in the order they were bound.</summary>
    public Action? onClick;

    private bool _clickedOnce;

    private bool startAnimate;

    private bool animateUp;

    /// <summary>The rest scale, taken at the first press after each enable.</summary>
    private Vector3 currentScale;

    private bool firstDown;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!firstDown)
        {
            currentScale = Transform.LocalScale;
            firstDown = true;
        }

        startAnimate = true;
        animateUp = false;
        if (callOnHold)
        {
            CallFunction();
        }
    }

    public void OnPointerUp(PointerEventData eventData) => animateUp = true;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!callOnHold)
        {
            CallFunction();
        }
    }

    public void CallFunction()
    {
        if (singleClick)
        {
            if (_clickedOnce)
            {
                return;
            }

            _clickedOnce = true;
        }

        AudioManager.Instance?.Play(SoundNames.Button);
        onClick?.Invoke();
        Vibration.Haptic(SA.HapticTypes.LightImpact);
    }

    // An element scaled between two enables rests at the scale it has at the next press.
    protected override void OnEnable() => firstDown = false;

    protected override void OnLateUpdate()
    {
        if (!startAnimate)
        {
            return;
        }

        var step = ScaleSpeed * Time.UnscaledDeltaTime;
        if (!animateUp)
        {
            Transform.LocalScale = Maths.MoveTowards(Transform.LocalScale, currentScale * PressedScale, step);
            return;
        }

        Transform.LocalScale = Maths.MoveTowards(Transform.LocalScale, currentScale, step);
        if (Vector3.DistanceSquared(Transform.LocalScale, currentScale) < RestReached)
        {
            startAnimate = false;
            animateUp = false;
        }
    }
}
