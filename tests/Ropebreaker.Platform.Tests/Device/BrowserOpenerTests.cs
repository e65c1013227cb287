/*
 * Checks which addresses DesktopBrowserOpener passes on and in what form. The opener is built over
 * a callback that records the ProcessStartInfo and reports success, so no test starts a real
 * program. A refused address must leave that list empty and put one warning in the log of the
 * engine booted beside it.
 */
using System.Diagnostics;
using Ropebreaker.Testing;

namespace Ropebreaker.Platform.Tests.Device;

public sealed class BrowserOpenerTests : IDisposable
{
    private readonly HeadlessEngine game = TestScenes.BootEmpty();
    private readonly List<ProcessStartInfo> started = [];
    private readonly DesktopBrowserOpener opener;

    public BrowserOpenerTests() => opener = new DesktopBrowserOpener(request =>
    {
        started.Add(request);
        return true;
    });

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("JavaScript:alert(1)")]
    [InlineData("ftp://example.com/policy")]
    [InlineData("example.com/policy")]
    [InlineData("")]
    [InlineData(null)]
    public void Anything_but_an_absolute_http_or_https_address_is_refused_with_a_warning(string? address)
    {
        Assert.False(opener.Open(address));

        Assert.Empty(started);
        Assert.Single(game.Log, e => e.Level == LogLevel.Warning);
    }

    [Theory]
    [InlineData("https://example.com/privacy?a=1&b=2;rm -rf ~", "https://example.com/privacy?a=1&b=2;rm%20-rf%20~")]
    [InlineData("HTTP://Example.com", "http://example.com/")]
    public void A_web_address_is_handed_to_the_opener_program_as_its_only_argument_without_a_shell(string address, string argument)
    {
        Assert.True(opener.Open(address));

        var request = Assert.Single(started);
        Assert.False(request.UseShellExecute);
        // The address is one ArgumentList entry, so its ampersand and semicolon stay plain text.
        // It arrives normalised: the space as %20, the scheme and host in lower case.
        Assert.Equal([argument], request.ArgumentList);
        Assert.Empty(request.Arguments);
    }

    public void Dispose() => game.Dispose();
}
