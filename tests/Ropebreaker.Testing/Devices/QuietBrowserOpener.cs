using Ropebreaker.Platform;

namespace Ropebreaker.Testing;

/// <summary>Records every address the game asks to open and opens none.</summary>
public sealed class RecordingBrowserOpener : IBrowserOpener
{
    private readonly List<string?> opened = [];

    public IReadOnlyList<string?> Opened => opened;

    public bool Open(string? address)
    {
        opened.Add(address);
        return true;
    }
}
