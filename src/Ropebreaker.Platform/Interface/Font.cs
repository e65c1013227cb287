namespace Ropebreaker.Platform;

/// <summary>A font asset: a name and the path of its file, which the desktop host loads. Null means the default font.</summary>
public sealed record Font(string Name, string Path);
