namespace Game;

/// <summary>
/// Brings a stored value read from disk into the range its accessor serves (a hand-edited or damaged file
/// can hold "money" -5000 or "playerLevel" -3). The stored value itself is left alone; each odd value is
/// reported once per run.
/// </summary>
public static class StoredRange
{
    static readonly HashSet<string> reported = new(StringComparer.Ordinal);
    static StoredRange() => World.ResetHooks += () => { lock (reported) reported.Clear(); };

    public static int AtLeast(string key, int value, int min) => value >= min ? value : Report(key, value, min);

    /// <summary>A float that is not a number (or infinite) reads as <paramref name="fallback"/>.</summary>
    public static float Finite(string key, float value, float fallback)
    {
        if (float.IsFinite(value)) return value;
        lock (reported)
            if (reported.Add(key + "=" + value)) Log.Warning($"Stored {key} = {value} is not a number; using {fallback}");
        return fallback;
    }

    static int Report(string key, int value, int used)
    {
        lock (reported)
            if (reported.Add(key + "=" + value)) Log.Warning($"Stored {key} = {value} is out of range; using {used}");
        return used;
    }
}
