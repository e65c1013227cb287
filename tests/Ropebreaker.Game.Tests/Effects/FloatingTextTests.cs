/*
 * Checks the pool of floating texts that DamageIndicator builds and reuses, the way each text
 * moves, shrinks and takes its colour, and what is logged when the setup is incomplete. Boot
 * authors one scene with a chosen pool size and colour rows and runs a frame, after which the
 * tests reach the indicator through its static scr. Visible and Centre turn the pool into short
 * strings and whole pixels that can be compared exactly.
 */
using System.Numerics;
using Ropebreaker.Game.Content;
using Ropebreaker.Game.Effects;
using Ropebreaker.Platform;
using Ropebreaker.Testing;
using static Ropebreaker.Game.Effects.DamageIndicator;

namespace Ropebreaker.Game.Tests.Effects;

/// <summary>Floating texts on a screen canvas: where and in what colour the player sees them, and for how long.</summary>
public sealed class FloatingTextTests
{
    private static readonly ColorType[] AllTypes = Enum.GetValues<ColorType>();

    /// <summary>
    /// With three slots, show number i lands in slot (i - 1) % 3. After seven shows slot 0 has held
    /// 1, 4 and 7, slot 1 has 2 and 5, and slot 2 has 3 and 6, hence "7 5 6" in pool order.
    /// </summary>
    [Theory]
    [InlineData(1, "1@100")]
    [InlineData(3, "1@100 2@200 3@300")]
    [InlineData(4, "4@400 2@200 3@300")]
    [InlineData(7, "7@700 5@500 6@600")]
    public void Texts_take_the_slots_of_the_pool_in_turn_and_a_reused_slot_restarts_at_its_new_place(int shows, string visible)
    {
        using var game = Boot(poolSize: 3, AllTypes);

        for (var i = 1; i <= shows; i++)
        {
            scr!.Show(new Vector3(100f * i, 500f, 0f), i.ToString(System.Globalization.CultureInfo.InvariantCulture), ColorType.Red);
            game.Step();
        }

        Assert.Equal(visible, Visible(game));
        Assert.DoesNotContain(game.Log, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_text_rises_and_shrinks_along_the_curves_and_vanishes_when_the_longer_one_ends()
    {
        using var game = Boot(poolSize: 3, AllTypes);
        // The text is still hidden before the first Show, so the search has to include inactive
        // objects.
        var text = scr!.damageTexts[0].SceneObject.GetComponentInChildren<UIText>(includeInactive: true)!;

        scr.Show(new Vector3(540f, 500f, 0f), "25", ColorType.Green);
        game.StepSeconds(0.25f);

        // A quarter of the 200-unit rise, at 1.5 pixels per canvas unit on a 1080-wide screen.
        Assert.Equal((540f, 575f), Centre(text));
        // The scale curve runs from 1 to 0.5 in half a second, so halfway through, at 0.25 s, it
        // gives 0.75.
        Assert.Equal(0.75f, text.Transform.LocalScale.X, 3);
        Assert.Equal(new Color(0f, 1f, 0f), text.Color);

        // The scale curve ends at 0.5 s, the rise at 1 s: the text stays until then.
        game.StepSeconds(0.5f);
        Assert.Equal("25@540", Visible(game));
        // This brings the total to 1.05 s, just past the end of the rise.
        game.StepSeconds(0.3f);
        Assert.Equal(string.Empty, Visible(game));
    }

    /// <summary>
    /// The errors are separated by "|" and must be the whole log, in this order. In the second row
    /// the pool works but Orange, the colour asked for, has no row.
    /// </summary>
    [Theory]
    [InlineData(0u, new ColorType[0], "the pool size is 0, so no floating text can be shown|the colour table has no row for White, Red, Orange, Yellow, Green, Blue, Purple; those texts show in white", "")]
    [InlineData(3u, new[] { ColorType.White, ColorType.Red, ColorType.Yellow, ColorType.Green, ColorType.Blue }, "the colour table has no row for Orange, Purple; those texts show in white", "9@100")]
    public void An_empty_pool_or_a_missing_colour_row_is_reported_at_start_and_showing_a_text_does_not_fail(
        uint poolSize, ColorType[] rows, string errors, string visible)
    {
        using var game = Boot(poolSize, rows);

        scr!.Show(new Vector3(100f, 500f, 0f), "9", ColorType.Orange);
        game.Step();

        Assert.Equal(
            errors.Split('|').Select(e => new LogEntry(LogLevel.Error, "DamageIndicator on Floating Texts: " + e)),
            game.Log);
        Assert.Equal(visible, Visible(game));
        // White has to come from the fallback, since the template's own text is grey. With an
        // empty pool there is no text to check and this passes trivially.
        Assert.All(game.FindAll<UIText>(), text => Assert.Equal(Color.White, text.Color));
    }

    private static HeadlessGame Boot(uint poolSize, ColorType[] rows)
    {
        var game = HeadlessGame.Boot(new HeadlessOptions
        {
            Scenes =
            [
                new SceneDefinition("Texts", _ =>
                {
                    var canvas = InterfaceBuilder.Canvas("Canvas");
                    var indicator = InterfaceBuilder.Stretched(canvas, "Floating Texts").AddComponent<DamageIndicator>();
                    indicator.count = poolSize;
                    // At speed 1 the curves' times are plain seconds, which the timings in the
                    // tests rely on.
                    indicator.speed = 1f;
                    indicator.moveCurve = Curve.Linear(0f, 0f, 1f, 200f);
                    indicator.scaleCurve = Curve.Linear(0f, 1f, 0.5f, 0.5f);
                    indicator.prefText = new Template("Floating Text", FloatingText);
                    indicator.colors = [.. rows.Select(type => new ColorClass { colorType = type, color = ColourOf(type) })];
                }),
            ],
        });
        // The indicator starts during this frame, so callers can use scr and its pool as soon as
        // Boot returns.
        game.Step();
        return game;
    }

    private static SceneObject FloatingText(Transform? parent)
    {
        var root = SceneObject.Create("Floating Text", parent);
        root.AddComponent<UIRect>();
        root.AddComponent<DamageTextScript>();
        var text = InterfaceBuilder.Label(root, "Text", string.Empty, 40, new Vector2(0.5f), Vector2.Zero, new Vector2(200f, 60f));
        // This grey matches neither a row's colour nor the white fallback, so a text that was
        // never coloured is noticed.
        text.Color = new Color(0.5f, 0.5f, 0.5f);
        return root;
    }

    private static Color ColourOf(ColorType type) => type == ColorType.Green ? new Color(0f, 1f, 0f) : new Color(1f, 0f, 0f);

    /// <summary>The texts shown, in pool order, each with the screen x of its centre.</summary>
    private static string Visible(HeadlessGame game) => string.Join(" ", scr!.damageTexts
        .Select(t => t.SceneObject.GetComponentInChildren<UIText>())
        .OfType<UIText>()
        .Select(text => $"{text.Text}@{Centre(text).X}"));

    /// <summary>
    /// Rounding to whole pixels absorbs float error and lets Visible print x without a decimal
    /// part.
    /// </summary>
    private static (float X, float Y) Centre(UIText text)
    {
        var centre = text.UIRect.ScreenRect.Center;
        return (MathF.Round(centre.X), MathF.Round(centre.Y));
    }
}
