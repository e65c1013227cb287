using Ropebreaker.Platform;

namespace Ropebreaker.Game.Tests.Content;

/// <summary>Which parts of a figure hang together with the parts that hold it up.</summary>
internal static class FigureLinks
{
    public static HashSet<FractureBody> Reachable(IEnumerable<FractureBody> from)
    {
        var reached = new HashSet<FractureBody>(from);
        var frontier = new Queue<FractureBody>(reached);
        while (frontier.TryDequeue(out var body))
        {
            foreach (var neighbour in body.Neighbours.Where(reached.Add))
            {
                frontier.Enqueue(neighbour);
            }
        }

        return reached;
    }
}
