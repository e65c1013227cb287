using System.Numerics;
using Ropebreaker.Game.Effects;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.UI;

/// <summary>
/// The master volume as a track the pointer presses and drags along: the share of the track left of the pointer is
/// the linear gain, written to the audio manager in decibels. It shows the mixer's master level, so it keeps its place
/// across reloads.
/// </summary>
public sealed class VolumeSlider : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float DecibelsPerDecade = 20f;

    public AudioManager audio = null!;

    /// <summary>The part of the track up to the level.</summary>
    public UIImage fill = null!;

    /// <summary>The handle, placed along the track by its anchors.</summary>
    public UIRect knob = null!;

    private bool dragging;

    /// <summary>The master level as a share of the track: its linear gain, 0 when silent.</summary>
    public float Share => audio.mainMixer.GetFloat(AudioMixer.MasterVolume, out var decibels)
        ? AudioMixerGroup.DecibelsToGain(decibels)
        : 1f;

    public void OnPointerDown(PointerEventData eventData)
    {
        dragging = true;
        SetFrom(eventData.Position);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        SetFrom(eventData.Position);
        dragging = false;
    }

    /// <summary>The level in decibels for a share of the track; silence at the left end.</summary>
    public static float ShareToDecibels(float share) => share <= 0f
        ? AudioMixerGroup.SilenceDecibels
        : MathF.Max(AudioMixerGroup.SilenceDecibels, DecibelsPerDecade * MathF.Log10(share));

    protected override void OnUpdate()
    {
        if (dragging && Input.PointerHeld)
        {
            SetFrom(Input.PointerPosition);
        }

        var share = Share;
        fill.FillAmount = share;
        knob.AnchorMin = knob.AnchorMin with { X = share };
        knob.AnchorMax = knob.AnchorMax with { X = share };
    }

    private void SetFrom(Vector2 screenPoint)
    {
        var track = GetComponent<UIRect>()!;
        if (!track.ScreenPointToLocalPoint(screenPoint, out var local))
        {
            return;
        }

        var rect = track.LocalRect;
        var share = Maths.Clamp01((local.X - rect.X) / rect.Width);
        audio.SetMasterLevel(ShareToDecibels(share));
    }
}
