namespace Ropebreaker.Platform;

/// <summary>
/// Holds a fracturing figure together: the fracture bodies in its subtree form a network of touching boxes,
/// and every fixed body that this network no longer links to a held body breaks loose, where its connectivity
/// test is on. Call <see cref="ComputeNeighbours"/> once the pieces are placed, when the figure is built.
/// Main thread only.
/// </summary>
public sealed class FractureAnchor : Component
{
    // Boxes this close count as touching, so pieces laid edge to edge stay linked despite rounding.
    private const float DefaultTouchTolerance = 0.01f;

    private readonly List<FractureBody> bodies = [];
    private readonly List<FractureBody> held = [];
    private readonly Queue<FractureBody> frontier = [];
    private bool hold = true;

    /// <summary>
    /// While set, the held bodies keep everything linked to them in place. Releasing it breaks loose at once every
    /// fixed body whose connectivity test is on.
    /// </summary>
    public bool Hold
    {
        get => hold;
        set
        {
            if (hold == value)
            {
                return;
            }

            hold = value;
            if (!value)
            {
                CheckConnectivity();
            }
        }
    }

    /// <summary>The fracture bodies in this anchor's subtree, as of the last <see cref="ComputeNeighbours"/>.</summary>
    public IReadOnlyList<FractureBody> Bodies => bodies;

    /// <summary>The bodies that hold the figure; with none, nothing is held.</summary>
    public IReadOnlyList<FractureBody> HeldBodies => held;

    public void AddHeldBody(FractureBody body)
    {
        ArgumentNullException.ThrowIfNull(body);
        if (!held.Contains(body))
        {
            held.Add(body);
        }
    }

    /// <summary>
    /// Takes in every fracture body of this subtree, active or not, and links each pair whose colliders' world
    /// boxes touch within <paramref name="tolerance"/> metres. A body without a collider has no neighbours.
    /// </summary>
    public void ComputeNeighbours(float tolerance = DefaultTouchTolerance)
    {
        bodies.Clear();
        SceneObject.GetComponentsInChildren(bodies, includeInactive: true);
        var boxed = new List<FractureBody>(bodies.Count);
        var boxes = new List<Bounds>(bodies.Count);
        foreach (var body in bodies)
        {
            body.Anchor = this;
            body.NeighbourList.Clear();
            if (body.GetComponent<Collider>() is { } collider)
            {
                boxed.Add(body);
                boxes.Add(collider.Bounds.Expand(tolerance * 0.5f));
            }
        }

        var pairs = new List<(int First, int Second)>();
        TouchingBoxes.FindPairs(boxes, pairs);
        foreach (var (i, j) in pairs)
        {
            boxed[i].NeighbourList.Add(boxed[j]);
            boxed[j].NeighbourList.Add(boxed[i]);
        }
    }

    /// <summary>Has the connections searched in the next fixed step.</summary>
    internal void RequestCheck() => SceneObject.Engine.GetModule<FractureChecks>().Request(this);

    /// <summary>Breaks loose every fixed body that no chain of fixed neighbours links to a held body.</summary>
    internal void CheckConnectivity()
    {
        var search = SceneObject.Engine.GetModule<FractureChecks>().NextSearch();
        if (hold)
        {
            foreach (var body in held)
            {
                Reach(body, search);
            }
        }

        while (frontier.TryDequeue(out var body))
        {
            foreach (var neighbour in body.NeighbourList)
            {
                Reach(neighbour, search);
            }
        }

        foreach (var body in bodies)
        {
            if (body.SearchStamp != search && body.IsAlive && body.DropsWhenCutOff)
            {
                body.BreakLoose();
            }
        }
    }

    private void Reach(FractureBody body, int search)
    {
        if (body.SearchStamp != search && body.IsAlive && !body.IsLoose)
        {
            body.SearchStamp = search;
            frontier.Enqueue(body);
        }
    }
}
