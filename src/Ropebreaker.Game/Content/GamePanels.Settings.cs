/*
 * Fills the settings panel from top to bottom, with positions measured in layout units from the
 * panel's centre. Each row builder first creates its visible elements, then adds the component
 * that drives them and hands it the audio manager and the elements it needs. Nothing is returned
 * or kept here, so those component fields are the only link between layout and behaviour.
 */
using System.Numerics;
using Ropebreaker.Game.Effects;
using Ropebreaker.Game.UI;
using Ropebreaker.Platform;
using static Ropebreaker.Game.Content.InterfaceBuilder;

namespace Ropebreaker.Game.Content;

internal static partial class GamePanels
{
    private static readonly Vector2 SwitchSize = new(280f, 120f);
    private static readonly Vector2 TrackSize = new(720f, 48f);
    private const float KnobSize = 96f;

    /// <summary>The sound and music switches and the master volume, each wired to this scene's audio manager.</summary>
    private static void Settings(SceneObject panel, PanelManager panels, AudioManager audio)
    {
        Label(panel, "Title", "SETTINGS", 110, Centre, new Vector2(0f, 520f), new Vector2(960f, 160f), TextType.t1);
        Switch(panel, audio, "Sound", "SOUND", music: false, 280f);
        Switch(panel, audio, "Music", "MUSIC", music: true, 120f);
        Volume(panel, audio, -60f);
        Button(panel, "Back Button", "BACK", panels.MenuPanel, Centre, new Vector2(0f, -420f), LargeButton, Palette.QuietButton);
    }

    private static void Switch(SceneObject panel, AudioManager audio, string name, string title, bool music, float y)
    {
        // The label spans x -400 to 20 and the switch 90 to 370, leaving a gap of 70.
        Label(panel, name + " Label", title, 72, Centre, new Vector2(-190f, y), new Vector2(420f, 110f), TextType.t2);
        // Declared before the button because the press handler captures the variable, while the
        // component can only be added once the button exists; the handler reads it at press time.
        AudioSwitch toggle = null!;
        var button = Button(panel, name + " Switch", AudioSwitch.OnText, () => toggle.Toggle(), Centre, new Vector2(230f, y), SwitchSize, Palette.SwitchOn);
        toggle = button.AddComponent<AudioSwitch>();
        toggle.audio = audio;
        toggle.music = music;
        // Finds the caption text that Button created as a child.
        toggle.state = button.SceneObject.GetComponentInChildren<UIText>()!;
        toggle.face = button.GetComponent<UIImage>()!;
        toggle.onColor = Palette.SwitchOn;
        toggle.offColor = Palette.QuietButton;
    }

    /// <summary>A pill track, filled up to the level, with a round handle at the level.</summary>
    private static void Volume(SceneObject panel, AudioManager audio, float y)
    {
        Label(panel, "Volume Label", "VOLUME", 72, Centre, new Vector2(0f, y), new Vector2(720f, 110f), TextType.t2);
        var track = Placed(panel, "Volume Slider", Centre, new Vector2(0f, y - 130f), TrackSize);
        // Only the track takes the pointer; the fill and handle leave it off, so they don't block
        // presses meant for the slider's object.
        RoundedImage(track, Palette.BarTrack, TrackSize.Y * 0.5f, catchesPointer: true);
        var fill = RoundedImage(Stretched(track, "Level"), Palette.Rope, TrackSize.Y * 0.5f);
        fill.FillMethod = FillMethod.Horizontal;
        var knob = Placed(track, "Handle", new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(KnobSize));
        Image(knob, Palette.Text).Shape = ImageShape.Circle;

        var slider = track.AddComponent<VolumeSlider>();
        slider.audio = audio;
        slider.fill = fill;
        slider.knob = knob.GetComponent<UIRect>()!;
    }
}
