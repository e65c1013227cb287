namespace Ropebreaker.Platform.Tests.Objects;

/// <summary>What the probes saw, in order.</summary>
internal static class Journal
{
    public static List<string> Entries { get; } = [];

    public static void Write(string entry) => Entries.Add(entry);
}
