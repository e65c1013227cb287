/*
 * Measures the contrast of each text in the game scene, inactive ones included, against its
 * outline or the nearest image behind it. WorstContrast lays that colour over a white and a black
 * world and keeps the lower ratio, so a see-through backing is judged by its weaker case. Texts
 * below the limit are listed by name and ratio.
 */
using System.Globalization;
using Ropebreaker.Platform;

namespace Ropebreaker.Game.Tests.UI;

/// <summary>Every text of the game scene reads against what lies behind it, whatever the world shows there.</summary>
public sealed class TextContrastTests
{
    private const float BodyTextContrast = 4.5f;

    private static readonly Color[] Worlds = [Color.White, Color.Black];

    [Fact]
    public void Every_text_has_an_outline_or_a_backing_that_sets_it_off_by_at_least_4_5_to_1()
    {
        using var game = GameBoot.IntoGame();

        var weak = game.FindAll<UIText>(includeInactive: true)
            .Select(text => (Name: $"{text.Transform.Parent?.SceneObject.Name}/{text.SceneObject.Name}", Contrast: WorstContrast(text)))
            .Where(entry => entry.Contrast < BodyTextContrast)
            .Select(entry => string.Create(CultureInfo.InvariantCulture, $"{entry.Name} {entry.Contrast:F2}"));

        Assert.Empty(weak);
    }

    // Against its outline, else against the nearest image behind it, seen over a white and over a black world.
    private static float WorstContrast(UIText text)
    {
        var behind = text.GetComponent<TextOutline>() is { Enabled: true } outline ? outline.Color : Backing(text.SceneObject);
        return Worlds.Min(world => Ratio(text.Color, Over(behind, world)));
    }

    /// <summary>
    /// The search starts at the text's own object and climbs. Without an image the result is fully
    /// transparent, which leaves the text against the bare world.
    /// </summary>
    private static Color Backing(SceneObject element)
    {
        for (var t = element.Transform; t is not null; t = t.Parent)
        {
            if (t.SceneObject.GetComponent<UIImage>() is { } image)
            {
                return image.Color;
            }
        }

        return Color.Clear;
    }

    /// <summary>
    /// The alpha serves as the blend weight, and the result is opaque.
    /// </summary>
    private static Color Over(Color top, Color below) => Color.Lerp(below, top with { A = 1f }, top.A);

    private static float Ratio(Color a, Color b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        // Putting the lighter one on top makes the order of arguments irrelevant; black on white
        // gives 1.05 / 0.05 = 21.
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    private static float Luminance(Color c) => (0.2126f * Linear(c.R)) + (0.7152f * Linear(c.G)) + (0.0722f * Linear(c.B));

    private static float Linear(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
