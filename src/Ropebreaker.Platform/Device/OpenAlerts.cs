namespace Ropebreaker.Platform;

/// <summary>An engine's open alert panels, oldest first: the newest draws on top and answers Escape.</summary>
internal sealed class OpenAlerts : IEngineModule
{
    private readonly List<AlertPanel> panels = [];

    public int Count => panels.Count;

    public AlertPanel? Newest => panels.Count > 0 ? panels[^1] : null;

    public void Attach(Engine engine)
    {
    }

    public void Add(AlertPanel panel) => panels.Add(panel);

    public void Remove(AlertPanel panel) => panels.Remove(panel);
}
