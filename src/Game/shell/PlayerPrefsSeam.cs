namespace Game;

// Stand-in for the engine store until it lands on main; same calls, kept in memory.
internal static class PlayerPrefs
{
    static readonly Dictionary<string, object> values = new();
    public static int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    public static float GetFloat(string key, float defaultValue = 0f) => values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;
    public static bool HasKey(string key) => values.ContainsKey(key);
    public static void SetInt(string key, int value) => values[key] = value;
    public static void SetFloat(string key, float value) => values[key] = value;
    public static void DeleteAll() => values.Clear();
    public static void Save() { }
}
