using System.Text;

namespace Ropebreaker.Platform;

/// <summary>
/// A one-line text box: a click on its element focuses it; while focused, typed characters are appended,
/// Backspace removes the last one, and Enter or a press elsewhere ends the editing. The text shows in
/// <see cref="TextComponent"/>.
/// </summary>
public sealed class UIInputField : Component, IPointerClickHandler
{
    private readonly StringBuilder buffer = new();
    private string text = string.Empty;
    private int characterLimit;
    private PointerEvents? pointerEvents;

    /// <summary>The text that shows the field's content; the first text below the field when not set.</summary>
    public UIText? TextComponent { get; set; }

    public string Text
    {
        get => text;
        set => Replace(value ?? string.Empty);
    }

    /// <summary>The most characters the field holds; 0 means no limit.</summary>
    public int CharacterLimit
    {
        get => characterLimit;
        set
        {
            characterLimit = Math.Max(0, value);
            Replace(text);
        }
    }

    public bool IsFocused { get; private set; }

    public void Focus() => IsFocused = IsActiveAndEnabled;

    public void ReleaseFocus() => IsFocused = false;

    void IPointerClickHandler.OnPointerClick(PointerEventData eventData) => Focus();

    protected internal override void OnCreate()
    {
        TextComponent ??= SceneObject.GetComponentInChildren<UIText>(includeInactive: true);
        Show();
    }

    protected internal override void OnUpdate()
    {
        if (!IsFocused)
        {
            return;
        }

        // Fetched on first focus, not at creation: a field on its own should not start pointer routing.
        var pointer = (pointerEvents ??= SceneObject.Engine.GetModule<PointerEvents>()).Data;
        var input = SceneObject.Engine.Input;
        if (input.PointerPressed && pointer.PressedElement != SceneObject)
        {
            ReleaseFocus();
            return;
        }

        Edit(input);
        if (input.IsKeyPressed(Key.Enter))
        {
            ReleaseFocus();
        }
    }

    protected internal override void OnDisable() => ReleaseFocus();

    private void Edit(InputState input)
    {
        var typed = input.TypedText;
        var backspace = input.IsKeyPressed(Key.Backspace);
        if (typed.Length == 0 && !backspace)
        {
            return;
        }

        buffer.Clear().Append(text);
        foreach (var character in typed)
        {
            if (!char.IsControl(character))
            {
                buffer.Append(character);
            }
        }

        if (backspace && buffer.Length > 0)
        {
            buffer.Length--;
        }

        Commit();
    }

    private void Replace(string content)
    {
        buffer.Clear().Append(content);
        Commit();
    }

    private void Commit()
    {
        if (characterLimit > 0 && buffer.Length > characterLimit)
        {
            buffer.Length = characterLimit;
        }

        if (!buffer.Equals(text.AsSpan()))
        {
            text = buffer.ToString();
        }

        Show();
    }

    private void Show()
    {
        if (TextComponent is not null)
        {
            TextComponent.Text = text;
        }
    }
}
