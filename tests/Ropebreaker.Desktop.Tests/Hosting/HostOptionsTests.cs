/*
 * Pins down how command-line arguments become a HostOptions, which ones are refused and with what
 * wording. Parse gets plain string arrays, so no window or process is started. Refusals surface as
 * FormatException, while an unknown scene switch is kept and reported through a property. The last
 * tests cover the help text and the display check.
 */
using Ropebreaker.Desktop.Hosting;

namespace Ropebreaker.Desktop.Tests.Hosting;

public sealed class HostOptionsTests
{
    [Fact]
    public void Without_flags_the_window_is_portrait_and_runs_until_closed()
    {
        var options = HostOptions.Parse([]);

        Assert.Equal((540, 960), (options.Width, options.Height));
        Assert.Null(options.Frames);
        Assert.Null(options.ScreenshotPath);
    }

    /// <summary>
    /// Covers the flags that take a single value; the repeatable --switch and the help flags have
    /// their own tests below.
    /// </summary>
    [Fact]
    public void Every_flag_is_read()
    {
        var options = HostOptions.Parse(
            ["--frames", "240", "--screenshot", "out/shot.png", "--size", "1080x1920", "--data-dir", "/tmp/d", "--replay", "taps.txt"]);

        Assert.Equal(
            new HostOptions { Frames = 240, ScreenshotPath = "out/shot.png", Width = 1080, Height = 1920, DataDirectory = "/tmp/d", ReplayPath = "taps.txt" },
            options);
    }

    /// <summary>
    /// A plain "shot.png" is refused here although its ending is accepted elsewhere, because
    /// --screenshot also needs --frames. The size rows cover a missing height, a zero, a third
    /// number and a width above the upper limit.
    /// </summary>
    [Theory]
    [InlineData("--frames")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-5")]
    [InlineData("--frames", "ten")]
    [InlineData("--size", "540")]
    [InlineData("--size", "540x")]
    [InlineData("--size", "0x960")]
    [InlineData("--size", "540x960x2")]
    [InlineData("--size", "99999x960")]
    [InlineData("--screenshot", "shot.png")]
    [InlineData("--fullscreen", "1")]
    [InlineData("shot.png")]
    [InlineData("--frames", "2", "--screenshot", "shot")]
    public void Malformed_flags_are_refused(params string[] args)
    {
        Assert.Throws<FormatException>(() => HostOptions.Parse(args));
    }

    /// <summary>
    /// The first string of each row is the exact message; the rest become the arguments. Rows that
    /// start with "--frames", "2" show that a valid pair does not hide a fault after it.
    /// </summary>
    [Theory]
    [InlineData("unknown argument extra", "extra")]
    [InlineData("unknown argument extra", "--frames", "2", "extra")]
    [InlineData("unknown argument --fullscreen", "--fullscreen", "1")]
    [InlineData("--frames needs a value", "--frames")]
    [InlineData("--replay needs a value", "--frames", "2", "--replay")]
    [InlineData("--switch needs a value", "--switch")]
    [InlineData("--screenshot takes a path ending in .png, not shot.jpg", "--frames", "2", "--screenshot", "shot.jpg")]
    public void A_refusal_names_what_is_wrong(string message, params string[] args)
    {
        Assert.Equal(message, Assert.Throws<FormatException>(() => HostOptions.Parse(args)).Message);
    }

    /// <summary>
    /// Names are matched by case: "oneHitDestruction" is known, "OneHitDestruction" is not. Unknown
    /// names still stay in Switches, in the order given, and do not make Parse throw.
    /// </summary>
    [Theory]
    [InlineData(new string[0], new string[0], null)]
    [InlineData(new[] { "--switch", "oneHitDestruction" }, new[] { "oneHitDestruction" }, null)]
    [InlineData(new[] { "--switch", "autoHookThrow", "--frames", "9", "--switch", "dontSwitchCamera" }, new[] { "autoHookThrow", "dontSwitchCamera" }, null)]
    [InlineData(new[] { "--switch", "creativeForPartDestruction", "--switch", "OneHitDestruction" }, new[] { "creativeForPartDestruction", "OneHitDestruction" }, "OneHitDestruction")]
    [InlineData(new[] { "--switch", "godMode" }, new[] { "godMode" }, "godMode")]
    public void Scene_switches_are_taken_in_order_and_the_first_the_game_lacks_is_named(string[] args, string[] switches, string? unknown)
    {
        var options = HostOptions.Parse(args);

        Assert.Equal(switches, options.Switches);
        Assert.Equal(unknown, options.UnknownSwitch);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("--frames", "5", "-h")]
    [InlineData("--help", "extra")]
    public void Help_is_asked_for_wherever_it_stands(params string[] args)
    {
        // The whole object is compared, so the 5 frames read before -h must not survive, and the
        // stray "extra" after --help must not cause a refusal.
        Assert.Equal(new HostOptions { ShowHelp = true }, HostOptions.Parse(args));
    }

    [Fact]
    public void The_help_begins_with_the_usage_and_names_every_flag()
    {
        var lines = HostOptions.Help.Split('\n');

        Assert.Equal(HostOptions.Usage, lines[0]);
        // Takes the first word of each line after the usage, so "-h," keeps its comma. A new flag,
        // a changed order or a blank line in the help text breaks this.
        Assert.Equal(
            ["--frames", "--screenshot", "--size", "--data-dir", "--replay", "--switch", "-h,"],
            lines[1..].Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[0]));
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("  ", false)]
    [InlineData(":99", true)]
    public void A_window_needs_an_X_display_on_Linux(string? display, bool expected)
    {
        // The lookup is passed in as a function, so the test does not depend on the machine's own
        // DISPLAY.
        var hasDisplay = DisplayCheck.HasDisplay(name => name == "DISPLAY" ? display : null);

        // Off Linux the check must pass whatever the variable holds: null expects false on Linux
        // and true elsewhere.
        Assert.Equal(expected || !OperatingSystem.IsLinux(), hasDisplay);
    }
}
