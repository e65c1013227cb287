namespace Ropebreaker.Platform;

/// <summary>Loaded scenes in load order, the kept scene first; single and asynchronous loads.</summary>
internal sealed class SceneManager(Engine engine, IReadOnlyList<SceneDefinition> definitions)
{
    private readonly List<Scene> loaded = [new Scene(Scene.KeptIndex, "Kept")];
    private readonly List<SceneLoadOperation> asyncLoads = [];
    private int requested = -1;

    public Scene Active { get; private set; } = null!;

    /// <summary>A list, not an interface, so per-frame walks don't box an enumerator.</summary>
    public List<Scene> Loaded => loaded;

    public int Count => definitions.Count;

    public Scene Kept => loaded[0];

    public void RequestLoad(int buildIndex)
    {
        CheckIndex(buildIndex);
        requested = buildIndex;
    }

    public SceneLoadOperation LoadAsync(int buildIndex)
    {
        CheckIndex(buildIndex);
        var operation = new SceneLoadOperation(buildIndex);
        asyncLoads.Add(operation);
        return operation;
    }

    public void Keep(SceneObject root)
    {
        if (root.Scene == Kept)
        {
            return;
        }

        root.Scene.RootList.Remove(root);
        Lifecycle.MoveToScene(root, Kept);
        Kept.RootList.Add(root);
    }

    /// <summary>Advances the asynchronous loads; called once per frame with the real frame time.</summary>
    public void AdvanceLoads(float realSeconds)
    {
        foreach (var operation in asyncLoads)
        {
            operation.Advance(realSeconds);
        }
    }

    /// <summary>Runs at the end of the frame: a requested or activated load replaces the current scene.</summary>
    public void RunPendingLoad()
    {
        for (var i = 0; i < asyncLoads.Count; i++)
        {
            var operation = asyncLoads[i];
            if (operation.IsReadyToActivate)
            {
                asyncLoads.RemoveAt(i);
                LoadNow(operation.BuildIndex);
                operation.Complete();
                return;
            }
        }

        if (requested >= 0)
        {
            var index = requested;
            requested = -1;
            LoadNow(index);
        }
    }

    public void LoadNow(int buildIndex)
    {
        UnloadFrom(1);
        var definition = definitions[buildIndex];
        var scene = new Scene(buildIndex, definition.Name);
        loaded.Add(scene);
        Active = scene;
        using (engine.Lifecycle.BeginConstruction())
        {
            definition.Build(scene);
        }
    }

    /// <summary>Destroys every object of every scene, the kept scene last, and unloads them all.</summary>
    public void UnloadAll()
    {
        requested = -1;
        asyncLoads.Clear();
        UnloadFrom(0);
    }

    /// <summary>Destroys the objects of the loaded scenes from index <paramref name="first"/> on, newest first, and unloads them.</summary>
    private void UnloadFrom(int first)
    {
        for (var i = loaded.Count - 1; i >= first; i--)
        {
            var old = loaded[i];
            while (old.RootList.Count > 0)
            {
                engine.Lifecycle.DestroyNow(old.RootList[^1]);
            }

            old.IsLoaded = false;
            loaded.RemoveAt(i);
        }
    }

    private void CheckIndex(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= definitions.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, $"There are {definitions.Count} scenes.");
        }
    }
}
