namespace Engine;

/// <summary>
/// The registry of scene definitions (by name, alias and build index) and scene loading.
/// A load requested during a frame happens at the end of that frame: the old scene's objects
/// are destroyed, kept objects survive, the new scene is built and then its creation callbacks run.
/// </summary>
public static class SceneManager
{
    static readonly List<SceneDefinition> buildOrder = new();
    static readonly List<SceneDefinition> extra = new();
    static SceneDefinition? pending;

    public static Scene? SceneBeingBuilt { get; private set; }
    public static int sceneCountInBuildSettings => buildOrder.Count;
    public static event Action<Scene>? SceneLoaded;

    public static Scene GetActiveScene() => World.ActiveScene;

    /// <summary>A load was asked for during this frame and happens at its end.</summary>
    public static bool IsLoadPending => pending != null;

    /// <summary>Adds a scene to the build order (its index is its position).</summary>
    public static void AddToBuild(SceneDefinition def)
    {
        if (Find(def.Name) != null) throw new InvalidOperationException($"Scene '{def.Name}' is registered twice");
        def.BuildIndex = buildOrder.Count;
        buildOrder.Add(def);
    }

    /// <summary>Adds a scene that loads by name only.</summary>
    public static void Register(SceneDefinition def)
    {
        if (Find(def.Name) != null) throw new InvalidOperationException($"Scene '{def.Name}' is registered twice");
        extra.Add(def);
    }

    public static SceneDefinition? Find(string name) =>
        buildOrder.FirstOrDefault(d => d.Name == name) ?? extra.FirstOrDefault(d => d.Name == name)
        ?? buildOrder.FirstOrDefault(d => d.Answers(name)) ?? extra.FirstOrDefault(d => d.Answers(name));

    public static bool Exists(string name) => Find(name) != null;

    public static IReadOnlyList<SceneDefinition> BuildOrder => buildOrder;

    public static void LoadScene(string name)
    {
        var def = Find(name);
        if (def == null)
        {
            Log.Error($"Scene '{name}' couldn't be loaded because it has not been added to the build settings or the AssetBundle has not been loaded.");
            return;
        }
        Request(def);
    }

    public static void LoadScene(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= buildOrder.Count)
        {
            Log.Error($"Cannot load scene: Invalid scene index {buildIndex} (the build has {buildOrder.Count} scenes).");
            return;
        }
        Request(buildOrder[buildIndex]);
    }

    static void Request(SceneDefinition def)
    {
        if (World.InFrame) pending = def;
        else LoadNow(def);
    }

    internal static void ProcessPendingLoad()
    {
        var def = pending;
        pending = null;
        if (def != null) LoadNow(def);
    }

    static void LoadNow(SceneDefinition def)
    {
        World.DestroyScene(World.ActiveScene);
        var scene = new Scene(def.Name, def.BuildIndex);
        World.ActiveScene = scene;
        SceneBeingBuilt = scene;
        try
        {
            World.DeferAwake(() =>
            {
                try { def.Build(); }
                catch (Exception ex) { Log.Error($"Building scene '{def.Name}' failed: {ex}"); }
                finally { SceneBeingBuilt = null; }
            });
        }
        finally { SceneBeingBuilt = null; }
        SceneLoaded?.Invoke(scene);
    }

    internal static void ResetState() { pending = null; SceneBeingBuilt = null; }

    /// <summary>Forgets every registered scene (tests that register their own).</summary>
    public static void ClearRegistry() { buildOrder.Clear(); extra.Clear(); pending = null; }
}
