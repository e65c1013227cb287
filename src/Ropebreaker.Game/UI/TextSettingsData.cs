namespace Ropebreaker.Game.UI;

/// <summary>The text-style asset that the settings asset names: one style per <see cref="TextType"/> but none.</summary>
public sealed partial class TextSettingsData
{
    public TextSettings t1 = new();

    public TextSettings t2 = new();

    public TextSettings t3 = new();

    public TextSettings t4 = new();

    public TextSettings b1 = new();

    /// <summary>The style of that type, or null for <see cref="TextType.none"/> and unknown values.</summary>
    public TextSettings? Get(TextType textType) => textType switch
    {
        TextType.t1 => t1,
        TextType.t2 => t2,
        TextType.t3 => t3,
        TextType.t4 => t4,
        TextType.b1 => b1,
        _ => null,
    };
}
