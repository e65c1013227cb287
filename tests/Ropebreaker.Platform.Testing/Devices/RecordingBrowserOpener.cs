using Ropebreaker.Platform;

namespace Ropebreaker.Testing;

/// <summary>Opens no address: records each one it is asked to open, and answers that it did.</summary>
public sealed class RecordingBrowserOpener : IBrowserOpener
{
    private readonly List<string?> opened = [];

    /// <summary>Every address asked for, in order.</summary>
    public IReadOnlyList<string?> Opened => opened;

    public bool Open(string? address)
    {
        opened.Add(address);
        return true;
    }
}
