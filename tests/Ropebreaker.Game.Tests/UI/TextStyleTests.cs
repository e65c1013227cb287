/*
 * Checks what TextScript makes of a text once a style is chosen: its font, its size and its shadow
 * and outline. StyleAsset builds a small set of styles, and Boot puts it into SA before the scene
 * is made, then adds a label with an outline of its own. Describe turns an effect into a short
 * string, so that missing, disabled and enabled effects can be told apart in the expected values.
 * The last test applies the game's own styles instead.
 */
using System.Globalization;
using System.Numerics;
using Ropebreaker.Game.Content;
using Ropebreaker.Game.Core;
using Ropebreaker.Game.UI;
using Ropebreaker.Platform;
using Ropebreaker.Testing;
using TextSettings = Ropebreaker.Game.UI.TextSettingsData.TextSettings;

namespace Ropebreaker.Game.Tests.UI;

/// <summary>Texts styled from a small style asset: the font, the size and the effects they end up drawn with.</summary>
public sealed class TextStyleTests
{
    private static readonly Font Wide = new("Wide", "Fonts/Wide.ttf");
    private static readonly Font Narrow = new("Narrow", "Fonts/Narrow.ttf");

    /// <summary>
    /// The size is the design size times the font's scale, without the fraction: 25 × 0.5 = 12.5
    /// gives 12, and 18 × 1.25 = 22.5 gives 22. Effect distances follow the resulting size over 36,
    /// so t2's outline of 3 becomes 3 × 12 / 36 = 1. An effect the style leaves off is still
    /// present but disabled. With best fit, t4 ends at 24 whatever its design size.
    /// </summary>
    [Theory]
    [InlineData(TextType.t1, 18, false, "Wide", 18, "on (0, -2.5)", "on (1, 1)")]
    [InlineData(TextType.t2, 25, false, "Narrow", 12, "off (0, -1.6667)", "on (1, 1)")]
    [InlineData(TextType.t3, 18, false, "Wide", 22, "on (0, -3.0556)", "off (1.2222, 1.2222)")]
    [InlineData(TextType.t4, 40, true, "Wide", 24, "on (0, -3.3333)", "on (1.3333, 1.3333)")]
    [InlineData(TextType.b1, 18, false, "Narrow", 9, "none", "on (5, 5)")]
    [InlineData(TextType.none, 30, false, "own", 30, "none", "on (5, 5)")]
    public void A_styled_text_takes_its_style_s_font_scaled_size_and_effects_grown_with_the_size(
        TextType type, int designSize, bool bestFit, string font, int size, string shadow, string outline)
    {
        using var game = Boot(StyleAsset(), type, designSize, bestFit);
        var text = game.Find<UIText>()!;

        // A text without a font is written as "own" here, as in the row for the none type.
        Assert.Equal(font, text.Font?.Name ?? "own");
        Assert.Equal(size, text.ResolvedFontSize);
        Assert.Equal(shadow, Describe(text.GetComponent<TextShadow>()));
        Assert.Equal(outline, Describe(text.GetComponent<TextOutline>()));
        Assert.DoesNotContain(game.Log, e => e.Level == LogLevel.Error);
    }

    /// <summary>
    /// The rows break the chain one link at a time: no asset, no style for the type, a style
    /// without font settings, and font settings without a font. The none type needs no style, so a
    /// missing asset goes unreported there.
    /// </summary>
    [Theory]
    [InlineData(false, TextType.t1, "TextSettings null")]
    [InlineData(true, (TextType)9, "TextSettings null")]
    [InlineData(true, TextType.t2, "textSettings t2 FontSettings null")]
    [InlineData(true, TextType.t3, "textSettings t3 FontSettings Font null")]
    [InlineData(false, TextType.none, null)]
    public void A_style_that_cannot_be_applied_is_reported_and_the_text_keeps_its_design_size_font_and_effects(
        bool withAsset, TextType type, string? error)
    {
        var asset = StyleAsset();
        // These edits touch only this case's asset, because StyleAsset builds a new one on each
        // call.
        asset.t2.fontSettings = null;
        asset.t3.fontSettings = new FontSettings();

        using var game = Boot(withAsset ? asset : null, type, designSize: 20, bestFit: false);
        var text = game.Find<UIText>()!;

        // Distinct drops repeats, so the test fixes which error is logged but not how often.
        Assert.Equal(error is null ? [] : [new LogEntry(LogLevel.Error, error)], game.Log.Distinct());
        Assert.Equal((null, 20), (text.Font, text.ResolvedFontSize));
        Assert.Null(text.GetComponent<TextShadow>());
        Assert.Equal("on (5, 5)", Describe(text.GetComponent<TextOutline>()));
    }

    [Fact]
    public void Every_shipped_style_gives_a_text_a_font_of_its_own_without_an_error()
    {
        using var game = GameBoot.IntoGame();
        var canvas = InterfaceBuilder.Canvas("Styles");

        foreach (var type in new[] { TextType.t1, TextType.t2, TextType.t3, TextType.t4, TextType.b1 })
        {
            var label = InterfaceBuilder.Label(canvas, type.ToString(), "LEVEL 12", 80, new Vector2(0.5f), Vector2.Zero, new Vector2(600f, 120f));
            var style = label.AddComponent<TextScript>();
            // The type has to be set before Init, which is called directly here, with no frame
            // stepped before the font is read.
            style.textType = type;
            style.Init();
            Assert.NotNull(label.Font);
        }

        Assert.DoesNotContain(game.Log, e => e.Level == LogLevel.Error);
    }

    /// <summary>
    /// A null asset leaves SA without styles, which is how the failure cases are set up. The scene
    /// reads the styles from SA, so they have to be there before the boot.
    /// </summary>
    private static HeadlessGame Boot(TextSettingsData? styles, TextType type, int designSize, bool bestFit)
    {
        var game = HeadlessGame.Boot(new HeadlessOptions
        {
            BeforeBoot = _ => SA.TextSettingsData = styles,
            Scenes =
            [
                new SceneDefinition("Text", _ =>
                {
                    var canvas = InterfaceBuilder.Canvas("Canvas");
                    // Best fit up to 24 canvas units: 36 in the layout's units.
                    var text = InterfaceBuilder.Label(canvas, "Label", "GO", 36, new Vector2(0.5f), Vector2.Zero, new Vector2(400f, 100f));
                    text.BestFit = bestFit;

                    // An outline of the text's own, which the b1 style and a failed style leave alone.
                    var own = text.AddComponent<TextOutline>();
                    // A distance that no tested style produces, so "on (5, 5)" in a result means
                    // the outline was left untouched.
                    own.Distance = new Vector2(5f, 5f);
                    var style = text.AddComponent<TextScript>();
                    style.textType = type;
                    style.realFontSize = designSize;
                }),
            ],
        });
        game.Step();
        return game;
    }

    /// <summary>
    /// The styles differ on purpose: t2 has no shadow but its own outline distance, t3 has no
    /// outline, and t2 and b1 share the half-size font. b1 asks for both effects, yet the expected
    /// result gives it neither.
    /// </summary>
    private static TextSettingsData StyleAsset()
    {
        var wide = new FontSettings { font = Wide };
        var narrow = new FontSettings { font = Narrow, fontScaleSize = 0.5f };
        var large = new FontSettings { font = Wide, fontScaleSize = 1.25f };
        return new TextSettingsData
        {
            t1 = new TextSettings { fontSettings = wide, shadow = true, outline = true },
            t2 = new TextSettings { fontSettings = narrow, outline = true, outlineEffectDistance = new Vector2(3f, 3f) },
            t3 = new TextSettings { fontSettings = large, shadow = true },
            t4 = new TextSettings { fontSettings = wide, shadow = true, outline = true },
            b1 = new TextSettings { fontSettings = narrow, shadow = true, outline = true },
        };
    }

    /// <summary>
    /// "none" means that the component is missing, while "off" means that it is there but not
    /// active.
    /// </summary>
    private static string Describe(TextEffect? effect) => effect is null
        ? "none"
        : string.Create(CultureInfo.InvariantCulture, $"{(effect.IsActiveAndEnabled ? "on" : "off")} ({Round(effect.Distance.X)}, {Round(effect.Distance.Y)})");

    /// <summary>
    /// Keeps repeating fractions short, so that 12 × 5 / 36 is written as 1.6667.
    /// </summary>
    private static float Round(float value) => MathF.Round(value, 4);
}
