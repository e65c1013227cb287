using Raylib_cs;
using Ropebreaker.Platform;

namespace Ropebreaker.Desktop.Input;

/// <summary>The window's key for each of the game's keys.</summary>
internal static class KeyMap
{
    /// <summary>Every game key but <see cref="Key.None"/> with its window key, in the order of <see cref="Key"/>.</summary>
    public static IReadOnlyList<(Key Key, KeyboardKey WindowKey)> All { get; } = Build();

    public static KeyboardKey ToWindowKey(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Zero + (key - Key.Digit0),
        Key.None => KeyboardKey.Null,

        // The remaining names are the same on both sides.
        _ => Enum.Parse<KeyboardKey>(key.ToString()),
    };

    private static (Key, KeyboardKey)[] Build() =>
        Enum.GetValues<Key>().Where(key => key != Key.None).Select(key => (key, ToWindowKey(key))).ToArray();
}
