using System.Reflection;

namespace Content;

/// <summary>
/// A group of authored scenes. Each area of the game (shell, levels, task levels, ads) keeps its own
/// source, listed in its own file (<see cref="CatalogueSourceAttribute"/>), so adding scenes never touches a shared list.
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

/// <summary>
/// Lists a scene source for the catalogue; each source's own file carries one
/// (<c>[assembly: CatalogueSource(typeof(MyScenes))]</c>), so finding the sources never loads every type of the
/// assembly (that alone cost the window a few megabytes), and adding scenes still never touches a shared list.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = true)]
public sealed class CatalogueSourceAttribute(Type source) : Attribute
{
    public Type Source { get; } = source;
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
        var sources = ListedSources()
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

    /// <summary>The scene source types the assembly lists (a listed type that is no source is left out, with a log line).</summary>
    public static IReadOnlyList<Type> ListedSources()
    {
        var listed = new List<Type>();
        foreach (var entry in typeof(SceneCatalog).Assembly.GetCustomAttributes<CatalogueSourceAttribute>())
        {
            var t = entry.Source;
            if (!t.IsSubclassOf(typeof(SceneSource)) || t.IsAbstract || t.GetConstructor(Type.EmptyTypes) == null)
                Log.Error($"Scene catalogue: {t.FullName} is listed as a scene source but is not one that can be made; left out");
            else if (!listed.Contains(t)) listed.Add(t);
        }
        return listed;
    }
}
