using System.Runtime.InteropServices;

namespace Ropebreaker.Platform;

/// <summary>An engine's enabled canvases, and the order in which its root canvases draw.</summary>
internal sealed class CanvasRegistry : IEngineModule
{
    private readonly List<Canvas> canvases = [];
    private readonly Comparison<Canvas> drawOrder = CompareDrawOrder;

    public void Attach(Engine engine)
    {
    }

    public void Add(Canvas canvas) => canvases.Add(canvas);

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>Appends the enabled root canvases in drawing order: by sort order, then hierarchy order.</summary>
    public void CollectDrawOrder(List<Canvas> results)
    {
        var first = results.Count;
        foreach (var canvas in canvases)
        {
            if (canvas.IsRoot)
            {
                results.Add(canvas);
            }
        }

        // Sorting a span with a kept delegate allocates nothing; a list range sort wraps its comparer anew each call.
        CollectionsMarshal.AsSpan(results)[first..].Sort(drawOrder);
    }

    private static int CompareDrawOrder(Canvas a, Canvas b)
    {
        var bySort = a.SortOrder.CompareTo(b.SortOrder);
        return bySort != 0 ? bySort : HierarchyOrder.Compare(a.Transform, b.Transform);
    }
}
