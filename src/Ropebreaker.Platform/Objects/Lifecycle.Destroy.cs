/*
 * Destruction happens in two stages. QueueDestroy flags a target and appends it to one of two
 * lists; RunDestroys later drains the components, then the objects. An object's whole subtree is
 * disabled before the first OnDestroy runs, and it is unlinked and marked dead only after the last
 * one, so callbacks still see a connected tree.
 */
namespace Ropebreaker.Platform;

/// <summary>Deferred destruction: queued during the frame, run at its end, disable first, then destroy.</summary>
internal sealed partial class Lifecycle
{
    private readonly List<SceneObject> objectsToDestroy = [];
    private readonly List<Component> componentsToDestroy = [];

    public void QueueDestroy(SceneObject target)
    {
        // Keeps an object in the list at most once; DestroyCallbacks also sets the flag, so an
        // OnDestroy cannot queue its own object again.
        if (!target.IsAlive || target.IsPendingDestroy)
        {
            return;
        }

        target.IsPendingDestroy = true;
        objectsToDestroy.Add(target);
    }

    public void QueueDestroy(Component target)
    {
        if (target.IsPendingDestroy)
        {
            return;
        }

        target.IsPendingDestroy = true;
        componentsToDestroy.Add(target);
    }

    /// <summary>Runs the destructions queued during the frame, and those their callbacks queue.</summary>
    public void RunDestroys()
    {
        // Indexed with a live Count because OnDestroy may queue more components, and growing the
        // list inside a foreach would throw.
        for (var i = 0; i < componentsToDestroy.Count; i++)
        {
            DestroyNow(componentsToDestroy[i]);
        }

        componentsToDestroy.Clear();
        for (var i = 0; i < objectsToDestroy.Count; i++)
        {
            DestroyNow(objectsToDestroy[i]);
        }

        objectsToDestroy.Clear();
    }

    /// <summary>Destroys an object and its subtree at once: disables, destroy callbacks, then removal.</summary>
    public void DestroyNow(SceneObject target)
    {
        // With a parent and then its child queued, destroying the parent marks the child dead, so
        // the child's own entry ends here.
        if (!target.IsAlive)
        {
            return;
        }

        DisableTree(target);
        DestroyCallbacks(target);
        if (target.Transform.Parent is null)
        {
            target.Scene.RootList.Remove(target);
        }
        else
        {
            // Unlinks from the parent without entering RootList; the links below the target stay,
            // and MarkDead needs them to reach descendants.
            target.Transform.AttachTo(null);
        }

        MarkDead(target);
    }

    private void DestroyNow(Component target)
    {
        if (target.IsDestroyed)
        {
            return;
        }

        if (target.IsLive)
        {
            Disable(target);
        }

        // Set before the callback, so a nested destruction skips this component and GetComponent
        // no longer returns it.
        target.IsDestroyed = true;
        if (target.IsCreated)
        {
            target.OnDestroy();
        }

        target.SceneObject.ComponentList.Remove(target);
    }

    private void DisableTree(SceneObject target)
    {
        DisableComponents(target);
        var children = target.Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            DisableTree(children[i].SceneObject);
        }
    }

    private static void DestroyCallbacks(SceneObject target)
    {
        target.IsPendingDestroy = true;
        var components = target.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsDestroyed)
            {
                component.IsDestroyed = true;
                if (component.IsCreated)
                {
                    component.OnDestroy();
                }
            }
        }

        var children = target.Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            DestroyCallbacks(children[i].SceneObject);
        }
    }

    private void MarkDead(SceneObject target)
    {
        target.IsAlive = false;
        target.ActiveInHierarchy = false;
        // One per object: destroying a parent with two children lowers the count by 3.
        engine.LiveObjectCount--;
        foreach (var child in target.Transform.ChildList)
        {
            MarkDead(child.SceneObject);
        }
    }
}
