using System.Globalization;
using System.Numerics;
using System.Text;

namespace Ropebreaker.Testing;

/// <summary>
/// The pointer of a headless game, recording what it does on the engine's real clock so that the window can
/// replay it: one line per event, <c>seconds down|move|up x y</c>, in whole pixels from the bottom-left as a
/// mouse gives them.
/// </summary>
public sealed class PointerTrace(HeadlessGame game)
{
    private readonly List<string> lines = [];

    public bool IsDown { get; private set; }

    public Vector2 Position { get; private set; }

    /// <summary>The recorded events as replay lines, oldest first.</summary>
    public IReadOnlyList<string> Lines => lines;

    public void Down(Vector2 position)
    {
        position = Vector2.Round(position);
        Record("down", position);
        game.PointerDown(position);
        IsDown = true;
    }

    /// <summary>Moves the pointer; a move to where it already is records nothing.</summary>
    public void Move(Vector2 position)
    {
        position = Vector2.Round(position);
        if (position == Position)
        {
            return;
        }

        Record("move", position);
        game.PointerMove(position);
    }

    public void Up()
    {
        Record("up", Position);
        game.PointerUp();
        IsDown = false;
    }

    /// <summary>Writes the trace as a replay file, under a comment line that says what it plays.</summary>
    public void Save(string path, string comment)
    {
        var text = new StringBuilder().Append("# ").AppendLine(comment);
        foreach (var line in lines)
        {
            text.AppendLine(line);
        }

        File.WriteAllText(path, text.ToString());
    }

    // The window hands over every event due by its real clock before a frame, which is the time read here.
    private void Record(string action, Vector2 position)
    {
        Position = position;
        var seconds = game.RealSeconds;
        lines.Add(string.Create(CultureInfo.InvariantCulture, $"{seconds:R} {action} {position.X:0} {position.Y:0}"));
    }
}
