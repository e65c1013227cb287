using System.Numerics;
using Ropebreaker.Game.Level;
using Ropebreaker.Game.UI;
using Ropebreaker.Platform;
using static Ropebreaker.Game.Content.InterfaceBuilder;

namespace Ropebreaker.Game.Content;

internal static partial class GamePanels
{
    private static readonly Vector2 BarSize = new(640f, 56f);

    /// <summary>The in-play panel: progress bar, remaining rope, keep-pulling prompt and the end button.</summary>
    private static void Play(SceneObject panel, GameManager manager)
    {
        ProgressBar(panel, manager);
        RopeLength(panel, manager);
        KeepPulling(panel, manager);
        Button(panel, "End Button", "END", manager.EndButton, TopLeft, new Vector2(110f, -150f), new Vector2(160f, 100f), Palette.QuietButton);
    }

    /// <summary>A bright bar under a cover that shrinks from the right as the boss comes apart.</summary>
    private static void ProgressBar(SceneObject panel, GameManager manager)
    {
        var frame = Placed(panel, "Progress Bar", Top, new Vector2(0f, -262f), BarSize + new Vector2(20f));
        RoundedImage(frame, Palette.Frame, (BarSize.Y + 20f) * 0.5f);
        var bar = Placed(frame, "Bar", Centre, Vector2.Zero, BarSize);
        RoundedImage(bar, Palette.Progress, BarSize.Y * 0.5f);

        var cover = RoundedImage(Stretched(bar, "Remaining"), Palette.BarTrack, BarSize.Y * 0.5f);
        cover.FillMethod = FillMethod.Horizontal;
        cover.FillOrigin = FillOrigin.End;
        manager.percentageFill = cover;

        manager.percentageText = Label(bar, "Progress Label", string.Empty, 44, Centre, Vector2.Zero, BarSize, TextType.t4);
    }

    /// <summary>The remaining rope in a pill near the bottom; the pill shows and hides with its label.</summary>
    private static void RopeLength(SceneObject panel, GameManager manager)
    {
        var pill = Placed(panel, "Rope Length", Bottom, new Vector2(0f, 230f), new Vector2(300f, 110f));
        RoundedImage(pill, Palette.Frame, 55f);
        var length = pill.AddComponent<UIText>();
        length.BestFit = true;
        length.MaxSize = FontSize(72);
        length.MinSize = FontSize(36);
        length.Alignment = TextAlignment.MiddleCenter;
        length.Color = Palette.Rope;
        Styled(length, TextType.t2, length.MaxSize);
        manager.lengthText = length;

        Label(pill, "Rope Caption", "ROPE", 40, Top, new Vector2(0f, 34f), new Vector2(240f, 56f), TextType.t4);

        // The camera rig shows it once steering starts.
        pill.SetActive(false);
    }

    /// <summary>A banner that pops up after a long pull and pops down when the hook lets go; hidden until then.</summary>
    private static void KeepPulling(SceneObject panel, GameManager manager)
    {
        var banner = Placed(panel, "Keep Pulling", Centre, new Vector2(0f, -320f), new Vector2(780f, 190f));
        RoundedImage(banner, Palette.Prompt, 60f);
        Label(banner, "Prompt", "KEEP PULLING!", 88, Centre, new Vector2(0f, 22f), new Vector2(720f, 110f), TextType.t1);
        Label(banner, "Hint", "hold the screen", 44, Centre, new Vector2(0f, -52f), new Vector2(600f, 60f), TextType.t3);
        manager.keepPulling = banner.AddComponent<AnimationPopup>();
        banner.SetActive(false);
    }
}
