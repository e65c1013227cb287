using Ropebreaker.Platform;

namespace Ropebreaker.Testing;

/// <summary>Opens no address, and answers that it did.</summary>
public sealed class QuietBrowserOpener : IBrowserOpener
{
    public bool Open(string? address) => true;
}
