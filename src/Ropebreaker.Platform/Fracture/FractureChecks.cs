namespace Ropebreaker.Platform;

/// <summary>
/// Runs the fracture tests once per fixed step, after transforms reach the bodies and before the physics step:
/// the offset test of every fracture body, then the connection search of each anchor that needs one.
/// </summary>
internal sealed class FractureChecks : IEngineModule
{
    private readonly List<FractureBody> bodies = [];
    private readonly List<FractureAnchor> pending = [];

    // Shared by the engine's anchors, as a body taken in by two anchors keeps one stamp; per engine, so that
    // engines on other threads never hand out a number that one of this engine's bodies still holds.
    private int lastSearch;

    public void Attach(Engine engine) => engine.AddFixedStage(FixedStageOrder.FractureChecks, Step);

    public void Add(FractureBody body) => bodies.Add(body);

    public void Remove(FractureBody body) => bodies.Remove(body);

    /// <summary>A number no connection search of this engine has used, to mark the bodies it reaches.</summary>
    public int NextSearch() => ++lastSearch;

    /// <summary>Has <paramref name="anchor"/> search its connections in the next fixed step.</summary>
    public void Request(FractureAnchor anchor)
    {
        if (!pending.Contains(anchor))
        {
            pending.Add(anchor);
        }
    }

    private void Step(float deltaSeconds)
    {
        foreach (var body in bodies)
        {
            if (body.CheckOffset() && body.Anchor is { } anchor)
            {
                Request(anchor);
            }
        }

        // A loose body never breaks loose again; RemoveAll keeps the others in order.
        bodies.RemoveAll(static body => body.IsLoose);

        for (var i = 0; i < pending.Count; i++)
        {
            if (pending[i].IsAlive)
            {
                pending[i].CheckConnectivity();
            }
        }

        pending.Clear();
    }
}
