namespace Ropebreaker.Platform.Tests.Objects;

/// <summary>What the probes of one engine saw, in order; the static members read the current engine's.</summary>
internal sealed class Journal : IEngineModule
{
    private readonly List<string> entries = [];

    public static List<string> Entries => Of(Engine.Current);

    public static void Write(string entry) => Entries.Add(entry);

    public static List<string> Of(Engine engine) => engine.GetModule<Journal>().entries;

    public void Attach(Engine engine)
    {
    }
}
