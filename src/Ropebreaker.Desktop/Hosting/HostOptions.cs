using System.Globalization;

namespace Ropebreaker.Desktop.Hosting;

/// <summary>The host's command-line flags; they exist for tests and diagnostics.</summary>
internal sealed record HostOptions
{
    public const string Usage =
        "usage: Ropebreaker [--frames N] [--screenshot PATH] [--size WxH] [--data-dir DIR] [--replay FILE]";

    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;

    /// <summary>Quit after this many frames; null runs until the window closes.</summary>
    public int? Frames { get; init; }

    /// <summary>Where the last frame is saved as PNG; needs <see cref="Frames"/>.</summary>
    public string? ScreenshotPath { get; init; }

    public string? DataDirectory { get; init; }

    /// <summary>A file of timed pointer events that stands in for the mouse.</summary>
    public string? ReplayPath { get; init; }

    /// <exception cref="FormatException">A flag is unknown, lacks its value or has a malformed one.</exception>
    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        var options = new HostOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var flag = args[i];
            if (i + 1 >= args.Count)
            {
                throw new FormatException($"{flag} needs a value");
            }

            var value = args[++i];
            options = flag switch
            {
                "--frames" => options with { Frames = ParseFrames(value) },
                "--screenshot" => options with { ScreenshotPath = value },
                "--size" => ParseSize(options, value),
                "--data-dir" => options with { DataDirectory = value },
                "--replay" => options with { ReplayPath = value },
                _ => throw new FormatException($"unknown flag {flag}"),
            };
        }

        if (options.ScreenshotPath is not null && options.Frames is null)
        {
            throw new FormatException("--screenshot needs --frames: the picture is of the last frame");
        }

        return options;
    }

    private static int ParseFrames(string value) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) && frames > 0
            ? frames
            : throw new FormatException($"--frames takes a positive whole number, not {value}");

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
