using System.Reflection;

namespace Content;

/// <summary>
/// A group of authored scenes. Each area of the game (shell, levels, task levels, ads) keeps its own
/// source; <see cref="SceneCatalog"/> finds them all, so adding scenes never touches a shared list.
/// </summary>
public abstract class SceneSource
{
    /// <summary>Scenes in the build order, with their wanted build index (0 is the splash).</summary>
    public virtual IEnumerable<(int buildIndex, SceneDefinition scene)> BuildScenes() => Array.Empty<(int, SceneDefinition)>();

    /// <summary>Scenes loaded by name only.</summary>
    public virtual IEnumerable<SceneDefinition> NamedScenes() => Array.Empty<SceneDefinition>();
}

public static class SceneCatalog
{
    /// <summary>Registers every authored scene with the engine (once per process or test).</summary>
    public static void RegisterAll()
    {
        SceneManager.ClearRegistry();
        var sources = typeof(SceneCatalog).Assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(SceneSource)) && !t.IsAbstract)
            .OrderBy(t => t.FullName, StringComparer.Ordinal)
            .Select(t => (SceneSource)Activator.CreateInstance(t)!)
            .ToList();
        foreach (var (_, scene) in sources.SelectMany(s => s.BuildScenes()).OrderBy(p => p.buildIndex))
            SceneManager.AddToBuild(scene);
        foreach (var scene in sources.SelectMany(s => s.NamedScenes()))
            if (!SceneManager.Exists(scene.Name)) SceneManager.Register(scene);
        Shell.PlaceholderScenes.RegisterMissing();
    }
}
