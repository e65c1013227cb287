namespace Ropebreaker.Platform;

/// <summary>Opens web addresses in the platform's browser.</summary>
public interface IBrowserOpener
{
    /// <summary>Opens an http or https address; anything else is refused with a warning.</summary>
    /// <returns>Whether the browser was asked to open it.</returns>
    bool Open(string? address);
}
