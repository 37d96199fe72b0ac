namespace Engine;

/// <summary>
/// Assets loaded by path ("Obj/Hand_1", "AnimFolder/Tip_Animator"). Content code registers what each
/// path gives, as an object or a factory run on the first load. Registrations are content and outlive
/// <see cref="World.Reset"/>; what factories made is cached until the next reset, so every load of a
/// path in one run returns the same instance.
/// </summary>
public static class Resources
{
    static readonly Dictionary<string, Func<object?>> factories = new(StringComparer.Ordinal);
    static readonly Dictionary<string, object> cache = new(StringComparer.Ordinal);

    static Resources() => World.ResetHooks += cache.Clear;

    /// <summary>"a\b" and "/a/b/" both become "a/b".</summary>
    public static string Normalize(string path) => path.Trim().Replace('\\', '/').Trim('/');

    /// <summary>Makes <paramref name="path"/> yield what <paramref name="factory"/> builds (once per run). A later
    /// registration of the same path replaces the earlier one.</summary>
    public static void Register(string path, Func<object?> factory)
    {
        if (string.IsNullOrWhiteSpace(path) || factory == null) { Log.Error("Resources.Register: a path and a factory are needed."); return; }
        var key = Normalize(path);
        factories[key] = factory;
        cache.Remove(key);
    }

    public static void Register(string path, object asset)
    {
        if (asset == null) { Log.Error($"Resources.Register: no asset given for '{path}'."); return; }
        Register(path, () => asset);
    }

    public static bool Exists(string path) => !string.IsNullOrWhiteSpace(path) && factories.ContainsKey(Normalize(path));

    /// <summary>The asset at the path, or null with a log line when nothing of that type is there.</summary>
    public static T? Load<T>(string path) where T : class
    {
        var asset = Load(path);
        if (asset == null) return null;
        if (asset is T typed) return typed;
        Log.Warning($"Resources.Load: '{path}' is a {asset.GetType().Name}, not a {typeof(T).Name}.");
        return null;
    }

    public static object? Load(string path)
    {
        if (string.IsNullOrWhiteSpace(path)) { Log.Warning("Resources.Load: empty path."); return null; }
        var key = Normalize(path);
        if (cache.TryGetValue(key, out var cached) && !(cached is EngineObject eo && eo == null)) return cached;
        if (!factories.TryGetValue(key, out var factory))
        {
            Log.Warning($"Resources.Load: nothing at '{path}'.");
            return null;
        }
        object? made;
        try { made = factory(); }
        catch (Exception ex)
        {
            Log.Error($"Resources.Load: building '{path}' failed: {ex.GetType().Name}: {ex.Message}");
            return null;
        }
        if (made == null) { Log.Warning($"Resources.Load: '{path}' gave nothing."); return null; }
        cache[key] = made;
        return made;
    }

    /// <summary>Every registered path under a folder ("Obj" gives "Obj/Hand_1", "Obj/Hand_2", in order).</summary>
    public static IReadOnlyList<string> PathsUnder(string folder)
    {
        var prefix = Normalize(folder);
        prefix = prefix.Length == 0 ? "" : prefix + "/";
        return factories.Keys.Where(k => k.StartsWith(prefix, StringComparison.Ordinal)).OrderBy(k => k, StringComparer.Ordinal).ToArray();
    }

    public static T[] LoadAll<T>(string folder) where T : class =>
        PathsUnder(folder).Select(p => Load(p) as T).Where(a => a != null).ToArray()!;

    /// <summary>Forgets every registration (tests that register their own content).</summary>
    public static void ClearRegistry() { factories.Clear(); cache.Clear(); }
}
