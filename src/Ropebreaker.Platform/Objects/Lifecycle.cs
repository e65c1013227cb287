/*
 * Drives components through OnCreate, OnEnable, OnStart and OnDisable, with flags on each
 * component recording how far it has come. Create leads into Enable, which puts unstarted
 * components in a queue that RunStarts drains. SetActive and Reparent change the hierarchy, then
 * Refresh carries the result down the subtree. Between BeginConstruction and the outermost
 * Dispose, adopted objects are not awake, and EndConstruction wakes them together before running
 * their creation callbacks.
 */
namespace Ropebreaker.Platform;

/// <summary>
/// The lifecycle rules of objects and components: creation when first active, enable and disable with the
/// hierarchy, the start queue and building with creation held back.
/// </summary>
internal sealed partial class Lifecycle(Engine engine)
{
    /// <summary>
    /// May hold stale or repeated entries, as after enable, disable, enable before the start phase;
    /// RunStarts checks each one again.
    /// </summary>
    private readonly List<Component> pendingStart = [];
    private readonly List<Component> startBatch = [];
    private List<SceneObject> underConstruction = [];
    private int constructionDepth;

    public bool IsConstructing => constructionDepth > 0;

    /// <summary>Holds back creation callbacks of objects made until the returned scope ends.</summary>
    public ConstructionScope BeginConstruction()
    {
        constructionDepth++;
        return new ConstructionScope(this);
    }

    public void Adopt(SceneObject created)
    {
        if (IsConstructing)
        {
            underConstruction.Add(created);
        }
        else
        {
            created.IsAwake = true;
        }
    }

    public void Create(Component component)
    {
        if (component.IsCreated || component.IsDestroyed)
        {
            return;
        }

        // Set first, so a nested pass over the components during OnCreate does not create it
        // again.
        component.IsCreated = true;
        component.OnCreate();
        var owner = component.SceneObject;
        // OnCreate may have disabled, destroyed or already enabled the component, so these
        // conditions are read after it.
        if (component.Enabled && !component.IsLive && owner.ActiveInHierarchy && owner.IsAlive && !component.IsDestroyed)
        {
            Enable(component);
        }
    }

    public void Enable(Component component)
    {
        component.IsLive = true;
        if (!component.IsStarted)
        {
            pendingStart.Add(component);
        }

        component.OnEnable();
    }

    public void Disable(Component component)
    {
        component.IsLive = false;
        engine.Routines.StopAll(component);
        component.OnDisable();
    }

    public void SetActive(SceneObject target, bool value)
    {
        // Compares the object's own flag; under an inactive parent the flag still changes, but
        // Refresh finds the same hierarchy state and runs no callbacks.
        if (target.ActiveSelf == value || !target.IsAlive)
        {
            return;
        }

        target.ActiveSelf = value;
        Refresh(target);
    }

    public void Reparent(SceneObject target, Transform? parent)
    {
        if (target.Transform.Parent is null)
        {
            target.Scene.RootList.Remove(target);
        }

        // Transform.SetParent rejects cycles before calling this; nothing here checks for them.
        target.Transform.AttachTo(parent);
        if (parent is null)
        {
            target.Scene.RootList.Add(target);
        }
        else
        {
            MoveToScene(target, parent.SceneObject.Scene);
        }

        Refresh(target);
    }

    /// <summary>Runs the start phase: repeats until no enabled, unstarted component is left.</summary>
    public void RunStarts()
    {
        while (pendingStart.Count > 0)
        {
            // Copied so that OnStart can enable more components while the batch is enumerated;
            // those land in pendingStart and start in the next pass of this call.
            startBatch.AddRange(pendingStart);
            pendingStart.Clear();
            foreach (var component in startBatch)
            {
                if (!component.IsStarted && component.IsLive && !component.IsDestroyed && component.SceneObject.IsAlive)
                {
                    component.IsStarted = true;
                    component.OnStart();
                }
            }

            startBatch.Clear();
        }
    }

    private void EndConstruction()
    {
        if (--constructionDepth > 0)
        {
            return;
        }

        // Swapped out so that a callback opening a new scope fills a fresh list instead of the one
        // being enumerated.
        var built = underConstruction;
        underConstruction = [];
        // All wake before any callback, because AddComponent and Refresh on a later object of the
        // batch run callbacks only once it is awake.
        foreach (var created in built)
        {
            created.IsAwake = true;
        }

        foreach (var created in built)
        {
            if (created.IsAlive && created.ActiveInHierarchy)
            {
                CreateComponents(created);
            }
        }
    }

    private void CreateComponents(SceneObject target)
    {
        var components = target.ComponentList;
        // Rechecked at each step, since a callback can deactivate or destroy the object or add
        // components.
        for (var i = 0; i < components.Count && target.ActiveInHierarchy && target.IsAlive; i++)
        {
            var component = components[i];
            if (!component.IsCreated)
            {
                Create(component);
            }
            else if (component.Enabled && !component.IsLive && !component.IsDestroyed)
            {
                Enable(component);
            }
        }
    }

    /// <summary>Brings an object's and its subtree's hierarchy state in line with its parent, with callbacks.</summary>
    private void Refresh(SceneObject target)
    {
        var parentActive = target.Transform.Parent?.SceneObject.ActiveInHierarchy ?? true;
        var active = target.ActiveSelf && parentActive;
        // Descendants depend on this value, so when it is unchanged the walk can stop here.
        if (active == target.ActiveInHierarchy)
        {
            return;
        }

        target.ActiveInHierarchy = active;
        if (target.IsAwake)
        {
            if (active)
            {
                CreateComponents(target);
            }
            else
            {
                DisableComponents(target);
            }
        }

        var children = target.Transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            Refresh(children[i].SceneObject);
        }
    }

    private void DisableComponents(SceneObject target)
    {
        var components = target.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsLive)
            {
                Disable(components[i]);
            }
        }
    }

    public static void MoveToScene(SceneObject target, Scene scene)
    {
        target.Scene = scene;
        foreach (var child in target.Transform.ChildList)
        {
            MoveToScene(child.SceneObject, scene);
        }
    }

    /// <summary>Ends a building scope; the outermost one runs the held-back creation callbacks.</summary>
    public readonly struct ConstructionScope(Lifecycle owner) : IDisposable
    {
        /// <summary>
        /// Each call lowers the depth by one, so a scope must be disposed exactly once.
        /// </summary>
        public void Dispose() => owner.EndConstruction();
    }
}
