/*
 * Checks focus, typing and the character limit of an input field. The constructor puts the field
 * at 100..400 by 100..200 pixels with a text child to show its content. Tap and TypeAndStep queue
 * input and step the engine, so the asserts after them see the result of a finished frame.
 */
using System.Numerics;
using Ropebreaker.Testing;

namespace Ropebreaker.Platform.Tests.Interface;

public sealed class UIInputFieldTests : IDisposable
{
    /// <summary>
    /// Inside the field's rectangle, while Elsewhere is outside it and over no element.
    /// </summary>
    private static readonly Vector2 OnField = new(200, 150);
    private static readonly Vector2 Elsewhere = new(800, 800);

    private readonly HeadlessEngine game;
    private readonly UIInputField field;

    public UIInputFieldTests()
    {
        game = TestScenes.Boot(_ =>
        {
            var box = Ui.Image("Field", Ui.Canvas("Canvas"), 100, 100, 300, 100);
            // The field shows its content in this child, which the first test reads through
            // TextComponent.
            SceneObject.Create("Shown", box.Transform).AddComponent<UIText>();
            box.AddComponent<UIInputField>();
        });
        game.Engine.SetScreenSize(1000, 1000);
        field = game.Find<UIInputField>()!;
        game.Step();
    }

    [Fact]
    public void A_click_focuses_it_and_typed_characters_and_backspace_edit_what_it_shows()
    {
        // Typed before the field has focus, so it must be dropped and not turn up after the click.
        TypeAndStep("9");
        Assert.Equal(string.Empty, field.Text);

        Tap(OnField);
        Assert.True(field.IsFocused);
        TypeAndStep("-12");
        // Removes the last character, so "-12" becomes "-1" in both the field and the text that
        // shows it.
        game.PressKey(Key.Backspace);
        game.Step();

        Assert.Equal("-1", field.Text);
        Assert.Equal("-1", field.TextComponent!.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Enter_or_a_press_elsewhere_ends_the_editing(bool byEnter)
    {
        Tap(OnField);
        if (byEnter)
        {
            game.PressKey(Key.Enter);
            game.Step();
        }
        else
        {
            Tap(Elsewhere);
        }

        // Typing again proves that editing has ended: the 5 must not arrive, and Enter must not
        // have left a character either.
        TypeAndStep("5");
        Assert.False(field.IsFocused);
        Assert.Equal(string.Empty, field.Text);
    }

    [Fact]
    public void The_character_limit_cuts_what_is_typed_or_set()
    {
        field.CharacterLimit = 3;
        Tap(OnField);
        TypeAndStep("12345");
        Assert.Equal("123", field.Text);

        // Setting Text from code is cut like typing, to the first three characters.
        field.Text = "abcdef";
        Assert.Equal("abc", field.Text);
    }

    public void Dispose() => game.Dispose();

    private void TypeAndStep(string text)
    {
        game.Type(text);
        game.Step();
    }

    /// <summary>
    /// A full click over two frames; the first test needs it to give the field focus.
    /// </summary>
    private void Tap(Vector2 point)
    {
        game.PointerDown(point);
        game.Step();
        game.PointerUp();
        game.Step();
    }
}
