/*
 * Orders two transforms by lifting the deeper one to the other's depth, then walking both up until
 * they share a parent, where sibling position decides. Roots share a null parent, so their scenes
 * are compared first.
 */
namespace Ropebreaker.Platform;

/// <summary>Compares two objects by hierarchy order: scenes in load order, roots in order, a parent before its children.</summary>
internal static class HierarchyOrder
{
    public static int Compare(Transform a, Transform b)
    {
        if (a == b)
        {
            return 0;
        }

        var depthA = Depth(a);
        var depthB = Depth(b);
        // At most one climb moves: depths 5 and 3 give steps of 2 and -2, and a negative count
        // returns the transform unchanged.
        var upA = Climb(a, depthA - depthB);
        var upB = Climb(b, depthB - depthA);
        if (upA == upB)
        {
            // One is the other's ancestor: the ancestor comes first.
            return depthA < depthB ? -1 : 1;
        }

        // Both start at equal depth, so they reach a null parent in the same step and neither
        // climbs past its root.
        while (upA.Parent != upB.Parent)
        {
            upA = upA.Parent!;
            upB = upB.Parent!;
        }

        if (upA.Parent is null)
        {
            var sceneA = SceneIndex(upA.SceneObject);
            var sceneB = SceneIndex(upB.SceneObject);
            if (sceneA != sceneB)
            {
                return sceneA.CompareTo(sceneB);
            }
        }

        return upA.GetSiblingIndex().CompareTo(upB.GetSiblingIndex());
    }

    private static int Depth(Transform t)
    {
        var depth = 0;
        for (var up = t.Parent; up is not null; up = up.Parent)
        {
            depth++;
        }

        return depth;
    }

    private static Transform Climb(Transform t, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            t = t.Parent!;
        }

        return t;
    }

    private static int SceneIndex(SceneObject root)
    {
        var scene = root.Scene;
        var scenes = root.Engine.LoadedScenes;
        for (var i = 0; i < scenes.Count; i++)
        {
            if (scenes[i] == scene)
            {
                return i;
            }
        }

        // A scene absent from the loaded list sorts after the loaded ones.
        return scenes.Count;
    }
}
