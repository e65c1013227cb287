using System.Globalization;
using Ropebreaker.Game.Content;

namespace Ropebreaker.Desktop.Hosting;

/// <summary>The host's command-line flags; they exist for tests and diagnostics.</summary>
internal sealed record HostOptions
{
    public const string Usage =
        "usage: Ropebreaker [--frames N] [--screenshot PATH.png] [--size WxH] [--data-dir DIR] [--replay FILE] [--switch NAME]... [--help]";

    /// <summary>What <c>--help</c> prints: the usage and a line per flag.</summary>
    public const string Help = Usage + """

          --frames N            quit after N frames
          --screenshot PATH.png save the last frame as PNG (needs --frames)
          --size WxH            window size in pixels (540x960 unless given)
          --data-dir DIR        the folder the save file is kept in
          --replay FILE         timed pointer events and key presses, lines of 'seconds down|move|up x y' or 'seconds key NAME'
          --switch NAME         turn the game manager's scene switch NAME on for this run; may be repeated
          -h, --help            print this and exit
        """;

    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;

    /// <summary>Quit after this many frames; null runs until the window closes.</summary>
    public int? Frames { get; init; }

    /// <summary>Where the last frame is saved as PNG; needs <see cref="Frames"/>.</summary>
    public string? ScreenshotPath { get; init; }

    public string? DataDirectory { get; init; }

    /// <summary>A file of timed pointer events that stands in for the mouse.</summary>
    public string? ReplayPath { get; init; }

    /// <summary>The game manager's scene switches to turn on, by name, in the order given.</summary>
    public IReadOnlyList<string> Switches { get; init; } = Array.Empty<string>();

    /// <summary>The first of <see cref="Switches"/> that the game does not have, or null when it has them all.</summary>
    public string? UnknownSwitch => Switches.FirstOrDefault(name => !SceneSwitches.IsKnown(name));

    /// <summary>The help was asked for; nothing runs.</summary>
    public bool ShowHelp { get; init; }

    /// <exception cref="FormatException">An argument is unknown, a flag lacks its value or has a malformed one.</exception>
    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        var options = new HostOptions();
        for (var i = 0; i < args.Count; i++)
        {
            if (args[i] is "-h" or "--help")
            {
                return new HostOptions { ShowHelp = true };
            }

            options = args[i] switch
            {
                "--frames" => options with { Frames = ParseFrames(ValueOf(args, ref i)) },
                "--screenshot" => options with { ScreenshotPath = ParseScreenshotPath(ValueOf(args, ref i)) },
                "--size" => ParseSize(options, ValueOf(args, ref i)),
                "--data-dir" => options with { DataDirectory = ValueOf(args, ref i) },
                "--replay" => options with { ReplayPath = ValueOf(args, ref i) },
                "--switch" => options with { Switches = [.. options.Switches, ValueOf(args, ref i)] },
                var unknown => throw new FormatException($"unknown argument {unknown}"),
            };
        }

        if (options.ScreenshotPath is not null && options.Frames is null)
        {
            throw new FormatException("--screenshot needs --frames: the picture is of the last frame");
        }

        return options;
    }

    private static string ValueOf(IReadOnlyList<string> args, ref int i) =>
        i + 1 < args.Count ? args[++i] : throw new FormatException($"{args[i]} needs a value");

    private static int ParseFrames(string value) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) && frames > 0
            ? frames
            : throw new FormatException($"--frames takes a positive whole number, not {value}");

    // The picture is written in the format its name ends with; only PNG is promised.
    private static string ParseScreenshotPath(string value) =>
        value.EndsWith(".png", StringComparison.OrdinalIgnoreCase)
            ? value
            : throw new FormatException($"--screenshot takes a path ending in .png, not {value}");

    private static HostOptions ParseSize(HostOptions options, string value)
    {
        var parts = value.Split('x');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height)
            && width is > 0 and <= 16384
            && height is > 0 and <= 16384)
        {
            return options with { Width = width, Height = height };
        }

        throw new FormatException($"--size takes WIDTHxHEIGHT in pixels, such as 540x960, not {value}");
    }
}
