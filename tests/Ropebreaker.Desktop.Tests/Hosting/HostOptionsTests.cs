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

    [Fact]
    public void Every_flag_is_read()
    {
        var options = HostOptions.Parse(
            ["--frames", "240", "--screenshot", "out/shot.png", "--size", "1080x1920", "--data-dir", "/tmp/d", "--replay", "taps.txt"]);

        Assert.Equal(
            new HostOptions { Frames = 240, ScreenshotPath = "out/shot.png", Width = 1080, Height = 1920, DataDirectory = "/tmp/d", ReplayPath = "taps.txt" },
            options);
    }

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
    public void Malformed_flags_are_refused(params string[] args)
    {
        Assert.Throws<FormatException>(() => HostOptions.Parse(args));
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("  ", false)]
    [InlineData(":99", true)]
    public void A_window_needs_an_X_display_on_Linux(string? display, bool expected)
    {
        var hasDisplay = DisplayCheck.HasDisplay(name => name == "DISPLAY" ? display : null);

        Assert.Equal(expected || !OperatingSystem.IsLinux(), hasDisplay);
    }
}
