using System.Numerics;
using Ropebreaker.Game.UI;
using Ropebreaker.Platform;
using TextSettings = Ropebreaker.Game.UI.TextSettingsData.TextSettings;

namespace Ropebreaker.Game.Content;

/// <summary>
/// The shipped text styles: titles and headings in the rounded display font with a dark outline and a soft drop
/// shadow, so they read over the sky and the boss; body texts and small captions in the bundled sans; button
/// captions in the display font, their look left to the button.
/// </summary>
internal static class TextStylesAsset
{
    /// <summary>Both fonts ship in the program's Fonts folder with their licences.</summary>
    public static readonly Font Display = new("Comfortaa Bold", "Fonts/Comfortaa-Bold.ttf");

    public static readonly Font Body = new("DejaVu Sans Bold", "Fonts/DejaVuSans-Bold.ttf");

    private static readonly Color Outline = Palette.Night;
    private static readonly Color Shadow = new(0f, 0f, 0f, 0.45f);

    public static TextSettingsData Create()
    {
        var display = new FontSettings { font = Display };

        // The bundled sans runs wider than the display font at the same size.
        var body = new FontSettings { font = Body, fontScaleSize = 0.9f };
        return new TextSettingsData
        {
            t1 = Style(display, outline: new Vector2(2.5f, 2.5f), shadow: new Vector2(0f, -6f)),
            t2 = Style(display, outline: new Vector2(2f, 2f), shadow: new Vector2(0f, -4f)),
            t3 = Style(body, outline: null, shadow: new Vector2(0f, -3f)),
            t4 = Style(body, outline: new Vector2(1.5f, 1.5f), shadow: null),
            b1 = new TextSettings { fontSettings = display },
        };
    }

    private static TextSettings Style(FontSettings font, Vector2? outline, Vector2? shadow) => new()
    {
        fontSettings = font,
        outline = outline.HasValue,
        outlineEffectDistance = outline ?? new Vector2(2f, 2f),
        outlineEffectColor = Outline,
        shadow = shadow.HasValue,
        shadowEffectDistance = shadow ?? new Vector2(0f, -5f),
        shadowEffectColor = Shadow,
    };
}
