/*
 * Checks that a text finds a shadow and an outline added after the scene has started, and that
 * neither is taken for the other.
 */
using System.Numerics;
using Ropebreaker.Testing;

namespace Ropebreaker.Platform.Tests.Interface;

public sealed class TextEffectTests : IDisposable
{
    private readonly HeadlessEngine game = TestScenes.Boot(_ => SceneObject.Create("Label", Ui.Canvas("Canvas").Transform).AddComponent<UIText>());

    [Fact]
    public void Shadow_and_outline_added_at_run_time_are_found_only_by_their_own_type()
    {
        game.Step();
        var text = game.Find<UIText>()!;
        Assert.Null(text.GetComponent<TextShadow>());

        var shadow = text.AddComponent<TextShadow>();
        shadow.Distance = new Vector2(0, -2.5f);
        // With only a shadow attached, a search for an outline must not return it.
        Assert.Null(text.GetComponent<TextOutline>());
        var outline = text.AddComponent<TextOutline>();
        outline.Enabled = false;

        Assert.Same(shadow, text.GetComponent<TextShadow>());
        Assert.Same(outline, text.GetComponent<TextOutline>());
        Assert.Same(shadow, text.Shadow);
        // GetComponent still finds the disabled outline, but the text's own Outline property
        // leaves it out.
        Assert.Null(text.Outline);
    }

    public void Dispose() => game.Dispose();
}
