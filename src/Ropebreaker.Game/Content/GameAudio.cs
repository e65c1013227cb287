using Ropebreaker.Game.Effects;
using Ropebreaker.Platform;
using static Ropebreaker.Game.Content.SoundSynth;
using static Ropebreaker.Game.Effects.SoundNames;

namespace Ropebreaker.Game.Content;

/// <summary>
/// The game's sounds, all short and synthesised: a whoosh for the throw, a soft thud when the hook sticks, a crunch
/// when a part tears off, a rising major arpeggio for a win, a falling minor pair for a loss and a light blip for
/// buttons. They play through the effects group of one shared mixer.
/// </summary>
internal static class GameAudio
{
    private const string MixerPath = "Audio/Mixer";
    private const string ClipPath = "Audio/";

    // C5, E5, G5 and C6.
    private static readonly float[] WinNotes = [523.25f, 659.26f, 783.99f, 1046.5f];

    private static readonly (string Name, Func<AudioClip> Make, float Volume)[] Sounds =
    [
        (Throw, MakeThrow, 0.7f),
        (Stick, MakeStick, 0.8f),
        (Tear, MakeTear, 0.6f),
        (Win, MakeWin, 0.7f),
        (Lose, MakeLose, 0.7f),
        (Button, MakeButton, 0.5f),
    ];

    /// <summary>Adds the mixer and the clips, so that every level's manager shares one of each.</summary>
    public static void AddAssets(AssetCatalog assets)
    {
        assets.Add(MixerPath, () => new AudioMixer("Game Mixer"));
        foreach (var (name, make, _) in Sounds)
        {
            assets.Add(ClipPath + name, make);
        }
    }

    /// <summary>A root object carrying the audio manager with the game's sounds.</summary>
    public static AudioManager Create()
    {
        var manager = SceneObject.Create("Audio Manager").AddComponent<AudioManager>();
        manager.mainMixer = Assets.Load<AudioMixer>(MixerPath)!;
        manager.sounds = Array.ConvertAll(Sounds, s => new Sound
        {
            name = s.Name,
            clip = Assets.Load<AudioClip>(ClipPath + s.Name),
            volume = s.Volume,
            mixer = manager.mainMixer.Effects,
        });
        return manager;
    }

    // The filter takes most of the noise's loudness away; the mix gives it back.
    private static AudioClip MakeThrow() =>
        Mix(Throw, new Part(Swell(LowPass(AudioClip.Noise(Throw, 0.32f, 1f, seed: 3), 400f, 2600f), 0.55f), 0f, 3.2f));

    private static AudioClip MakeStick() => Mix(
        Stick,
        new Part(AudioClip.Tone(Stick, 160f, 70f, 0.12f, 0.6f), 0f),
        new Part(LowPass(AudioClip.Noise(Stick, 0.03f, 0.8f, seed: 5), 2500f, 700f), 0f, 0.5f));

    private static AudioClip MakeTear() => Mix(
        Tear,
        new Part(LowPass(AudioClip.Noise(Tear, 0.24f, 1f, seed: 7), 4200f, 450f), 0f, 0.8f),
        new Part(AudioClip.Tone(Tear, 120f, 48f, 0.26f, 0.4f), 0f),
        new Part(AudioClip.Tone(Tear, 700f, 260f, 0.06f, 0.12f, square: true), 0.01f));

    private static AudioClip MakeWin()
    {
        var parts = new List<Part>();
        for (var i = 0; i < WinNotes.Length; i++)
        {
            var last = i == WinNotes.Length - 1;
            var note = WinNotes[i];
            var seconds = last ? 0.45f : 0.2f;
            parts.Add(new Part(AudioClip.Tone(Win, note, note, seconds, 0.3f), i * 0.09f));

            // A quiet octave above gives the notes a bell-like shine.
            parts.Add(new Part(AudioClip.Tone(Win, note * 2f, note * 2f, seconds * 0.6f, 0.07f), i * 0.09f));
        }

        return Mix(Win, [.. parts]);
    }

    // G4 sagging, then E-flat 4 sliding down to C4.
    private static AudioClip MakeLose() => Mix(
        Lose,
        new Part(AudioClip.Tone(Lose, 392f, 370f, 0.24f, 0.4f), 0f),
        new Part(AudioClip.Tone(Lose, 311.13f, 261.63f, 0.5f, 0.4f), 0.22f));

    private static AudioClip MakeButton() => Mix(
        Button,
        new Part(AudioClip.Tone(Button, 880f, 1175f, 0.05f, 0.4f), 0f),
        new Part(AudioClip.Tone(Button, 1760f, 1760f, 0.03f, 0.06f), 0f));
}
