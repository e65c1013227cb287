using System.Globalization;
using System.Numerics;
using Ropebreaker.Platform;

namespace Ropebreaker.Desktop.Input;

/// <summary>
/// Timed pointer events that stand in for the mouse, and key presses beside them. Lines read
/// <c>seconds down|move|up x y</c> with the position in the game's screen pixels (bottom-left origin), or
/// <c>seconds key NAME</c> with a key's name (C, Space, Digit1, ...); blank lines and lines starting with # are skipped.
/// </summary>
internal sealed class PointerReplay(IReadOnlyList<ReplayEvent> events)
{
    private int next;

    public IReadOnlyList<ReplayEvent> Events => events;

    /// <exception cref="FormatException">A line is malformed or goes back in time.</exception>
    public static PointerReplay Parse(IEnumerable<string> lines)
    {
        var events = new List<ReplayEvent>();
        var number = 0;
        foreach (var line in lines)
        {
            number++;
            var text = line.Trim();
            if (text.Length == 0 || text.StartsWith('#'))
            {
                continue;
            }

            var parsed = ParseLine(text) ?? throw new FormatException($"replay line {number}: expected 'seconds down|move|up x y' or 'seconds key NAME', got '{line}'");
            if (events.Count > 0 && parsed.Seconds < events[^1].Seconds)
            {
                throw new FormatException($"replay line {number}: events must be in time order");
            }

            events.Add(parsed);
        }

        return new PointerReplay(events);
    }

    /// <summary>
    /// Hands the engine every event due by <paramref name="seconds"/>, stopping after a press or release (of the
    /// pointer or a key) so that each frame sees at most one of them, a pointer one at the position it happened.
    /// </summary>
    public void Feed(Engine engine, float seconds)
    {
        while (next < events.Count && events[next].Seconds <= seconds)
        {
            var current = events[next++];
            if (current.Action == ReplayAction.Key)
            {
                // Down and up in one frame: the frame sees the key go down, the next one sees it up.
                engine.KeyChange(current.Key, true);
                engine.KeyChange(current.Key, false);
                return;
            }

            engine.PointerMove(current.Position);
            if (current.Action != ReplayAction.Move)
            {
                engine.PointerButton(current.Action == ReplayAction.Down);
                return;
            }
        }
    }

    private static ReplayEvent? ParseLine(string text)
    {
        var parts = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 3 && parts[1] == "key")
        {
            return ParseKey(parts);
        }

        if (parts.Length != 4
            || !TryNumber(parts[0], out var seconds) || seconds < 0f
            || !TryNumber(parts[2], out var x)
            || !TryNumber(parts[3], out var y))
        {
            return null;
        }

        ReplayAction? action = parts[1] switch
        {
            "down" => ReplayAction.Down,
            "move" => ReplayAction.Move,
            "up" => ReplayAction.Up,
            _ => null,
        };
        return action is null ? null : new ReplayEvent(seconds, action.Value, new Vector2(x, y));
    }

    private static ReplayEvent? ParseKey(string[] parts) =>
        TryNumber(parts[0], out var seconds) && seconds >= 0f
            && Enum.GetNames<Key>().Contains(parts[2], StringComparer.Ordinal) && parts[2] != nameof(Key.None)
            ? new ReplayEvent(seconds, ReplayAction.Key, Vector2.Zero, Enum.Parse<Key>(parts[2]))
            : null;

    private static bool TryNumber(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}
