/*
 * Checks that the map from the game's keys to Raylib's is complete, has no duplicates and pairs
 * keys by meaning.
 */
using Raylib_cs;
using Ropebreaker.Desktop.Input;
using Ropebreaker.Platform;

namespace Ropebreaker.Desktop.Tests.Input;

public sealed class KeyMapTests
{
    [Fact]
    public void Every_game_key_has_its_own_window_key()
    {
        var keys = KeyMap.All;

        // One member of Key is left out of the map, hence the minus one; a new member without a
        // mapping fails here.
        Assert.Equal(Enum.GetValues<Key>().Length - 1, keys.Count);
        Assert.DoesNotContain(keys, pair => pair.WindowKey == KeyboardKey.Null);
        // Two game keys sharing a window key would make the distinct count smaller.
        Assert.Equal(keys.Count, keys.Select(pair => pair.WindowKey).Distinct().Count());
    }

    [Theory]
    [InlineData(Key.A, KeyboardKey.A)]
    [InlineData(Key.Digit0, KeyboardKey.Zero)]
    [InlineData(Key.Digit9, KeyboardKey.Nine)]
    [InlineData(Key.Escape, KeyboardKey.Escape)]
    [InlineData(Key.RightControl, KeyboardKey.RightControl)]
    [InlineData(Key.F12, KeyboardKey.F12)]
    public void Keys_map_by_meaning(Key key, KeyboardKey windowKey)
    {
        Assert.Equal(windowKey, KeyMap.ToWindowKey(key));
    }
}
