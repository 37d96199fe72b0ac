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

    /// <summary>Level scenes: registered under each of their names before the named scenes, and covered by the level scene check.</summary>
    public virtual IEnumerable<LevelScene> LevelScenes() => Array.Empty<LevelScene>();
}

public static class SceneCatalog
{
    static List<LevelScene> levelScenes = new();

    /// <summary>Every level scene the sources registered at the last <see cref="RegisterAll"/>.</summary>
    public static IReadOnlyList<LevelScene> LevelScenes => levelScenes;

    /// <summary>
    /// Registers every authored scene with the engine (once per process or test). A level scene
    /// <paramref name="leaveOut"/> picks is left to its stand-in, as an unbuilt level would be.
    /// </summary>
    public static void RegisterAll(Func<LevelScene, bool>? leaveOut = null)
    {
        SceneManager.ClearRegistry();
        var sources = typeof(SceneCatalog).Assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(SceneSource)) && !t.IsAbstract)
            .OrderBy(t => t.FullName, StringComparer.Ordinal)
            .Select(t => (SceneSource)Activator.CreateInstance(t)!)
            .ToList();
        foreach (var (_, scene) in sources.SelectMany(s => s.BuildScenes()).OrderBy(p => p.buildIndex))
            SceneManager.AddToBuild(scene);
        levelScenes = sources.SelectMany(s => s.LevelScenes()).Where(l => leaveOut?.Invoke(l) != true).ToList();
        foreach (var level in levelScenes)
            foreach (var name in level.Names)
                if (!SceneManager.Exists(name)) SceneManager.Register(new SceneDefinition(name, level.Build));
        foreach (var scene in sources.SelectMany(s => s.NamedScenes()))
            if (!SceneManager.Exists(scene.Name)) SceneManager.Register(scene);
        Shell.PlaceholderScenes.RegisterMissing();
    }
}
