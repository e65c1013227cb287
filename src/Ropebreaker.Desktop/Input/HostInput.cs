/*
 * Feeds one frame of input to the engine: pointer first, then key changes, then typed text. A
 * replay replaces only the mouse; the real keyboard is still read beside it.
 */
using System.Text;
using Raylib_cs;
using Ropebreaker.Platform;

namespace Ropebreaker.Desktop.Input;

/// <summary>Hands the engine this frame's mouse (or replayed pointer), keys and typed characters.</summary>
internal sealed class HostInput(PointerReplay? replay)
{
    /// <summary>
    /// Last state sent for each key, indexed like KeyMap.All, so that list must keep its order and
    /// length.
    /// </summary>
    private readonly bool[] keysDown = new bool[KeyMap.All.Count];

    /// <param name="engine">The engine to feed.</param>
    /// <param name="realSeconds">The engine's real clock before this frame; replays run on it.</param>
    public void Feed(Engine engine, float realSeconds)
    {
        if (replay is null)
        {
            engine.PointerMove(ScreenPoints.FromWindow(Raylib.GetMousePosition(), Raylib.GetScreenHeight()));
            engine.PointerButton(Raylib.IsMouseButtonDown(MouseButton.Left));
        }
        else
        {
            replay.Feed(engine, realSeconds);
        }

        FeedKeys(engine);
        FeedText(engine);
    }

    private void FeedKeys(Engine engine)
    {
        var keys = KeyMap.All;
        for (var i = 0; i < keys.Count; i++)
        {
            var down = Raylib.IsKeyDown(keys[i].WindowKey);
            // Only changes are passed on: a key held for ten frames gives one down call, and one
            // up call when released.
            if (down != keysDown[i])
            {
                keysDown[i] = down;
                engine.KeyChange(keys[i].Key, down);
            }
        }
    }

    private static void FeedText(Engine engine)
    {
        // A code point takes at most two UTF-16 units; U+1F600 becomes D83D and DE00, sent as two
        // characters.
        Span<char> units = stackalloc char[2];
        // Each call takes one character off the library's queue and returns 0 once it is empty.
        for (var codepoint = Raylib.GetCharPressed(); codepoint != 0; codepoint = Raylib.GetCharPressed())
        {
            if (Rune.TryCreate(codepoint, out var rune))
            {
                var count = rune.EncodeToUtf16(units);
                for (var i = 0; i < count; i++)
                {
                    engine.TypeCharacter(units[i]);
                }
            }
        }
    }
}
