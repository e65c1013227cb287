namespace Ropebreaker.Game.UI;

/// <summary>The text styles of the style asset; <see cref="none"/> keeps the text's own font.</summary>
public enum TextType
{
    none = 0,
    t1 = 1,
    t2 = 2,
    t3 = 3,
    t4 = 4,

    /// <summary>Sets font and size only and leaves the text's effects alone.</summary>
    b1 = 5,
}
