using Ropebreaker.Platform;

namespace Ropebreaker.Testing;

/// <summary>How many objects each loaded scene holds, against the engine's count of live objects.</summary>
public readonly record struct SceneCensus(int Live, int Kept, int Active)
{
    /// <summary>Live objects that no loaded scene holds: left over from a scene that is gone.</summary>
    public int Stray => Live - Kept - Active;

    public static SceneCensus Of(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var kept = 0;
        foreach (var scene in engine.LoadedScenes)
        {
            if (scene != engine.ActiveScene)
            {
                kept += Count(scene);
            }
        }

        return new SceneCensus(engine.LiveObjectCount, kept, Count(engine.ActiveScene));
    }

    private static int Count(Scene scene)
    {
        var count = 0;
        foreach (var root in scene.Roots)
        {
            count += Count(root.Transform);
        }

        return count;
    }

    private static int Count(Transform transform)
    {
        var count = 1;
        foreach (var child in transform.Children)
        {
            count += Count(child);
        }

        return count;
    }
}
