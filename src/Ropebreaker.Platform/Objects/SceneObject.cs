namespace Ropebreaker.Platform;

/// <summary>
/// An object in a scene: a transform, a name, a tag, a layer and an ordered list of components.
/// Objects are made by <see cref="Create"/>, by scene building or by instantiating a <see cref="Template"/>.
/// </summary>
public sealed class SceneObject
{
    public const string DefaultTag = "Untagged";

    private readonly List<Component> components = [];
    private int layer;

    internal SceneObject(Engine engine, string name, Scene scene)
    {
        Engine = engine;
        Name = name;
        Scene = scene;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = DefaultTag;

    /// <summary>Physics layer, 0 to 31.</summary>
    public int Layer
    {
        get => layer;
        set => layer = value is >= 0 and < 32 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Layers are 0 to 31.");
    }

    public Transform Transform { get; }

    /// <summary>The scene the object belongs to; kept objects belong to the engine's kept scene.</summary>
    public Scene Scene { get; internal set; }

    public bool ActiveSelf { get; internal set; } = true;

    /// <summary>Active itself and through every ancestor.</summary>
    public bool ActiveInHierarchy { get; internal set; } = true;

    /// <summary>False once the object has been destroyed.</summary>
    public bool IsAlive { get; internal set; } = true;

    public IReadOnlyList<Component> Components => components;

    internal Engine Engine { get; }

    internal List<Component> ComponentList => components;

    /// <summary>False while the object is being built; its creation callbacks wait until building ends.</summary>
    internal bool IsAwake { get; set; }

    internal bool IsPendingDestroy { get; set; }

    /// <summary>Creates an empty object under <paramref name="parent"/>, or in the current engine's active scene.</summary>
    public static SceneObject Create(string name, Transform? parent = null) =>
        (parent?.SceneObject.Engine ?? Engine.Current).CreateObject(name, parent);

    /// <summary>Destroys the object and its subtree at the end of the frame.</summary>
    public static void Destroy(SceneObject? target) => target?.Engine.Lifecycle.QueueDestroy(target);

    /// <summary>Removes the component at the end of the frame.</summary>
    public static void Destroy(Component? target)
    {
        if (target is { IsAlive: true })
        {
            target.SceneObject.Engine.Lifecycle.QueueDestroy(target);
        }
    }

    public void SetActive(bool value) => Engine.Lifecycle.SetActive(this, value);

    public bool CompareTag(string tag) => string.Equals(Tag, tag, StringComparison.Ordinal);

    /// <summary>
    /// Adds a component. On an active object its <see cref="Component.OnCreate"/> and <see cref="Component.OnEnable"/>
    /// run before this returns.
    /// </summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        component.Attach(this);
        components.Add(component);
        if (IsAwake && ActiveInHierarchy && IsAlive)
        {
            Engine.Lifecycle.Create(component);
        }

        return component;
    }

    /// <summary>The first component of type <typeparamref name="T"/> (a class or an interface), or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>Appends every component of type <typeparamref name="T"/> to <paramref name="results"/>.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                results.Add(match);
            }
        }
    }

    /// <summary>The first match on this object or its descendants, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (var child in Transform.ChildList)
        {
            var found = child.SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every match on this object and its descendants, depth first.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        GetComponentsInChildren(results, includeInactive);
        return results;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        GetComponents(results);
        foreach (var child in Transform.ChildList)
        {
            child.SceneObject.GetComponentsInChildren(results, includeInactive);
        }
    }

    /// <summary>The first match on this object or its nearest ancestor that has one.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.SceneObject.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Keeps this root object, with its subtree, when another scene is loaded.</summary>
    public void KeepAcrossLoads()
    {
        if (Transform.Parent is not null)
        {
            Log.Warning($"Only root objects can be kept across scene loads: {Name}");
            return;
        }

        Engine.Scenes.Keep(this);
    }

    public override string ToString() => Name;
}
