namespace Engine;

/// <summary>
/// The game's persistent key-value store. Every set reaches disk by itself: sets made during a frame are
/// written together once at the end of that frame, sets made outside a frame are written at once, and
/// <see cref="Save"/>, <see cref="Flush"/> and process exit write anything still pending.
/// The file is JSON under the user's data folder unless <see cref="UseFile"/> points elsewhere.
/// Stored values survive <see cref="World.Reset"/>: they are the player's progress, not scene state.
/// The store is opened once per file, as its single writer: a second copy of the game on the same file
/// runs on what it read and saves nothing (<see cref="IsReadOnly"/>).
/// </summary>
public static class PlayerPrefs
{
    public const string FileName = "prefs.json";
    static PreferenceStore? store;
    static readonly object gate = new();

    static PlayerPrefs()
    {
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Flush();
        AppDomain.CurrentDomain.UnhandledException += (_, _) => Flush();
    }

    /// <summary>The end of a frame: writes the sets made during it (called by the world).</summary>
    internal static void FlushPending()
    {
        var s = store;
        if (s?.IsDirty == true) s.FlushIfChanged();
    }

    /// <summary>The default file: the user's data folder, in a folder named for the game.</summary>
    public static string DefaultPath => Path.Combine(UserDataFolder.For(Application.productName), FileName);

    /// <summary>Path of the file in use.</summary>
    public static string FilePath => Store.FilePath;

    /// <summary>File writes made by the store in use (diagnostics and tests).</summary>
    public static int WritesCompleted => Store.WritesCompleted;

    /// <summary>Stores opened in this process (diagnostics and tests): one per file in use, however it read.</summary>
    public static int StoresOpened { get; private set; }

    /// <summary>Another copy of the game holds the file: this one keeps its values in memory only.</summary>
    public static bool IsReadOnly => Store.IsReadOnly;

    static PreferenceStore Store
    {
        get
        {
            lock (gate) return store ??= Open(DefaultPath);
        }
    }

    static PreferenceStore Open(string path)
    {
        StoresOpened++;
        return new PreferenceStore(path, singleWriter: true);
    }

    /// <summary>Writes pending changes to the current file, then reads the store from <paramref name="path"/>
    /// (tests and the headless host; calling it again with the same path reloads as a restart would).</summary>
    public static void UseFile(string path)
    {
        if (string.IsNullOrWhiteSpace(path)) { Log.Error("PlayerPrefs.UseFile: empty path ignored."); return; }
        lock (gate)
        {
            store?.Flush();
            store?.Dispose();
            store = Open(path);
        }
    }

    /// <summary>Switches to a fresh empty file in the temp folder (test classes call this so they never
    /// touch the player's real preferences); returns its path.</summary>
    public static string UseTemporaryFile()
    {
        var path = Path.Combine(Path.GetTempPath(), "prefs-" + Guid.NewGuid().ToString("N") + ".json");
        UseFile(path);
        return path;
    }

    public static int GetInt(string key, int defaultValue = 0) => Valid(key) ? Store.GetInt(key, defaultValue) : defaultValue;
    public static float GetFloat(string key, float defaultValue = 0f) => Valid(key) ? Store.GetFloat(key, defaultValue) : defaultValue;
    public static string GetString(string key, string defaultValue = "") => Valid(key) ? Store.GetString(key, defaultValue) : defaultValue;
    public static bool HasKey(string key) => Valid(key) && Store.HasKey(key);

    public static void SetInt(string key, int value) { if (Valid(key)) { Store.SetInt(key, value); Changed(); } }
    public static void SetFloat(string key, float value) { if (Valid(key)) { Store.SetFloat(key, value); Changed(); } }
    public static void SetString(string key, string value) { if (Valid(key)) { Store.SetString(key, value); Changed(); } }
    public static void DeleteKey(string key) { if (Valid(key)) { Store.DeleteKey(key); Changed(); } }
    public static void DeleteAll() { Store.DeleteAll(); Changed(); }

    /// <summary>Writes pending changes now.</summary>
    public static void Save() => Flush();

    /// <summary>Writes pending changes now; false when the write failed (already logged).</summary>
    public static bool Flush()
    {
        PreferenceStore? s;
        lock (gate) s = store;
        return s == null || s.Flush();
    }

    static void Changed()
    {
        // Inside a frame the end-of-frame hook writes once for all of the frame's sets.
        if (!World.InFrame) Store.Flush();
    }

    static bool Valid(string key)
    {
        if (key != null) return true;
        Log.Error("PlayerPrefs: a null key was passed; ignored.");
        return false;
    }
}
