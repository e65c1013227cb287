using System.Numerics;
using Ropebreaker.Game.Core;
using Ropebreaker.Game.UI;
using Ropebreaker.Platform;
using static Ropebreaker.Game.Content.InterfaceBuilder;

namespace Ropebreaker.Game.Content;

/// <summary>Scene 0: the boot object, the loading screen with its bar, the loading image and the fade overlay.</summary>
internal static class BootScene
{
    public static SceneDefinition Create() => new("Boot", _ => Build());

    private static void Build()
    {
        // The boot object comes first, so the settings are loaded before anything else in the scene reads them.
        SceneObject.Create("Boot").AddComponent<Initialize>();

        var canvas = Canvas("Loading Canvas");
        BuildLoadingScreen(canvas);
        FullScreenImage(canvas, "Loading Image", Color.Black, catchesPointer: true).AddComponent<LoadBlackImage>();
        FullScreenImage(canvas, "Fade", Color.Black, catchesPointer: true).AddComponent<FadeScript>();
    }

    private static void BuildLoadingScreen(SceneObject canvas)
    {
        var screen = Stretched(canvas, "Loading Screen");
        Image(screen, Palette.Night, catchesPointer: true);
        Label(screen, "Title", "ROPEBREAKER", 140, new Vector2(0.5f), new Vector2(0f, 220f), new Vector2(960f, 200f), TextType.t1);
        Label(screen, "Tagline", "Hook it. Pull it. Break it.", 56, new Vector2(0.5f), new Vector2(0f, 80f), new Vector2(900f, 90f), TextType.t3);

        var bar = Placed(screen, "Loading Bar", new Vector2(0.5f), new Vector2(0f, -360f), new Vector2(720f, 56f));
        var track = Image(bar, Palette.BarTrack);
        track.Shape = ImageShape.RoundedRectangle;
        track.CornerRadius = 28f;

        var fill = Image(Stretched(bar, "Fill"), Palette.Rope);
        fill.Shape = ImageShape.RoundedRectangle;
        fill.CornerRadius = 28f;
        fill.FillMethod = FillMethod.Horizontal;
        bar.AddComponent<LoadFillBar>().fillImage = fill;
    }
}
