namespace Content.Levels;

/// <summary>
/// A level scene as its scene source registers it: the catalogue terms it is wired from, its build, and every scene name
/// it answers to (the catalogue scene first). <see cref="SceneCatalog"/> registers each name, and the level
/// scene check loads every registered level scene, so a new level is checked as soon as it is registered.
/// </summary>
public sealed record LevelScene(LevelSpec Spec, Action Build, IReadOnlyList<string> Names)
{
    /// <summary>The level of the catalogue entry named <paramref name="levelName"/>, under every name its roads use.</summary>
    public static LevelScene Catalogue(string levelName, Action build)
    {
        var entry = LevelCatalogue.Build().FirstOrDefault(e => e.levelName == levelName);
        var spec = entry == null ? null : LevelSpec.Of(entry);
        if (entry == null || spec == null)
        {
            Log.Error($"No catalogue level named {levelName} runs a module list; its scene is registered under its own name only.");
            return new LevelScene(new LevelSpec(levelName, 0, 0, 0, 0, false), build, new[] { levelName });
        }
        return new LevelScene(spec, build, SceneNames.NamesOf(entry).ToList());
    }

    /// <summary>A level outside the catalogue (the samples), under the names given.</summary>
    public static LevelScene Own(LevelSpec spec, Action build, params string[] names) => new(spec, build, names);

    /// <summary>The name the scene check loads it by.</summary>
    public string Name => Names[0];
}
