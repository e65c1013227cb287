using System.Numerics;
using Ropebreaker.Game.Content;
using Ropebreaker.Game.Core;
using Ropebreaker.Game.Level;
using Ropebreaker.Game.UI;
using Ropebreaker.Platform;
using Ropebreaker.Testing;

namespace Ropebreaker.Game.Tests.UI;

/// <summary>The shipped styles on the game's own labels: the font, the size and the shadow and outline they are drawn with.</summary>
public sealed class GameLabelStyleTests
{
    private const string Display = "Comfortaa Bold";
    private const string Body = "DejaVu Sans Bold";

    /// <param name="path">The label's place in the scene.</param>
    /// <param name="font">The style's font.</param>
    /// <param name="size">The design size scaled by the font's factor, in layout units: the canvas shows it at the layout's scale.</param>
    /// <param name="shadowDrop">The style's shadow offset downward for a 36-point text; 0 for no shadow.</param>
    /// <param name="outline">The style's outline offset for a 36-point text; 0 for no outline.</param>
    [Theory]
    [InlineData("Canvas/Level/Level Caption", Display, 90, 6f, 2.5f)]
    [InlineData("Canvas/Menu/Rope Upgrade/Title", Display, 64, 4f, 2f)]
    [InlineData("Canvas/Game/Keep Pulling/Hint", Body, 39, 3f, 0f)]
    [InlineData("Canvas/Game/Rope Length/Rope Caption", Body, 36, 0f, 1.5f)]
    [InlineData("Canvas/Tutorial/Tutorial Hand/Prompt", Display, 64, 6f, 2.5f)]
    public void A_label_of_the_game_scene_is_drawn_in_its_style_s_font_and_size_with_effects_grown_with_the_size_it_shows(
        string path, string font, int size, float shadowDrop, float outline)
    {
        using var game = GameBoot.IntoGame();

        // The prompt banner and the rope pill are shown only in play; their labels take their style when first shown.
        SA.StartGame(true);
        GameManager.instance.ActivateKeepPulling();
        GameManager.instance.ActivateLengthText(true);
        var text = Find(game, path);

        Assert.Equal((font, InterfaceBuilder.FontSize(size)), (text.Font!.Name, text.FontSize));
        var grown = text.ResolvedFontSize / 36f;
        Assert.Equal(shadowDrop == 0f ? null : Round(new Vector2(0f, -shadowDrop * grown)), Rounded(text.GetComponent<TextShadow>()));
        Assert.Equal(outline == 0f ? null : Round(new Vector2(outline * grown)), Rounded(text.GetComponent<TextOutline>()));
    }

    [Fact]
    public void A_button_caption_takes_the_button_style_s_font_and_keeps_its_own_outline_without_a_shadow()
    {
        using var game = GameBoot.IntoGame();
        var caption = Find(game, "Canvas/Menu/Start Button/Caption");

        Assert.Equal((Display, InterfaceBuilder.FontSize(76)), (caption.Font!.Name, caption.FontSize));
        Assert.Null(Rounded(caption.GetComponent<TextShadow>()));
        Assert.Equal(Round(new Vector2(2f * InterfaceBuilder.LayoutScale)), Rounded(caption.GetComponent<TextOutline>()));
    }

    [Fact]
    public void Every_label_of_the_loading_screen_and_the_game_scene_has_a_style_and_the_shown_ones_its_font()
    {
        using var game = HeadlessGame.Boot();
        game.Step();
        AssertStyled(game.FindAll<UIText>(includeInactive: true));
        Assert.True(game.StepUntil(() => game.ActiveScene == 1, GameBoot.MaxBootSeconds), "the boot never reached scene 1");
        game.Step();
        AssertStyled(game.FindAll<UIText>(includeInactive: true));

        Assert.DoesNotContain(game.Log, e => e.Level == LogLevel.Error);
    }

    /// <summary>Every label names a style; one shown so far has taken its font (the others take it when first shown).</summary>
    private static void AssertStyled(List<UIText> labels) => Assert.All(labels, label =>
    {
        var path = SA.GetHierachyPath(label.SceneObject);
        Assert.True(label.GetComponent<TextScript>() is { textType: not TextType.none }, path + " has no style");
        if (label.IsActiveAndEnabled)
        {
            Assert.True(label.Font == TextStylesAsset.Display || label.Font == TextStylesAsset.Body, path + " has no style font");
        }
    });

    private static UIText Find(HeadlessGame game, string path) =>
        game.FindAll<UIText>(includeInactive: true).Single(t => SA.GetHierachyPath(t.SceneObject) == path);

    /// <summary>The offset of an effect that is switched on, or null.</summary>
    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 4), MathF.Round(v.Y, 4));

    private static Vector2? Rounded(TextEffect? effect) =>
        effect is { Enabled: true } ? Round(effect.Distance) : null;
}
