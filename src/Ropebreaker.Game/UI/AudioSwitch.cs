using Ropebreaker.Game.Effects;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.UI;

/// <summary>
/// A settings switch for the sound effects or the music: its button toggles the audio manager's level, and it shows
/// whether the mixer lets that group be heard. It is bound to its own scene's manager, which passes every call on to
/// the manager kept from the first scene, so it shows the same state after a reload.
/// </summary>
public sealed class AudioSwitch : Component
{
    public const string OnText = "ON";
    public const string OffText = "OFF";

    public AudioManager audio = null!;

    /// <summary>Switches the music instead of the effects.</summary>
    public bool music;

    public UIText state = null!;
    public UIImage face = null!;
    public Color onColor;
    public Color offColor;

    /// <summary>The mixer lets the group be heard.</summary>
    public bool IsOn =>
        audio.mainMixer.GetFloat(music ? AudioMixer.MusicVolume : AudioMixer.EffectsVolume, out var decibels)
        && decibels > AudioMixerGroup.SilenceDecibels;

    public void Toggle()
    {
        if (music)
        {
            audio.SetMusicLevel();
        }
        else
        {
            audio.SetSfxLevel();
        }
    }

    // Read every frame while shown, so the switch tells the truth whoever changed the level.
    protected override void OnUpdate()
    {
        var on = IsOn;
        state.Text = on ? OnText : OffText;
        face.Color = on ? onColor : offColor;
    }
}
