namespace Game.AdSdks;

/// <summary>
/// Every call into a simulated SDK and every event it raises, one line each, kept in memory and
/// appended to a local file beside the preference store. Callers never pass keys here.
/// </summary>
public static class SdkCallLog
{
    static readonly List<string> lines = new();
    static readonly object gate = new();

    /// <summary>Where the file goes; tests point it at a temporary folder.</summary>
    public static string? PathOverride { get; set; }

    public static string FilePath => PathOverride ?? System.IO.Path.Combine(UserDataFolder(), "ad-sdk-calls.log");

    public static IReadOnlyList<string> Lines { get { lock (gate) return lines.ToArray(); } }

    static SdkCallLog() => World.ResetHooks += () => { lock (gate) lines.Clear(); };

    // Beside the preference store, wherever that was pointed.
    static string UserDataFolder() =>
        System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(PlayerPrefs.FilePath)) ?? Application.persistentDataPath;

    public static void Write(string sdk, string what)
    {
        var line = $"{DateTime.UtcNow:O} frame {Time.frameCount} [{sdk}] {what}";
        lock (gate)
        {
            lines.Add(line);
            if (lines.Count > 5000) lines.RemoveRange(0, 2500);
            try
            {
                var path = FilePath;
                Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
                File.AppendAllText(path, line + Environment.NewLine);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                // The in-memory copy still holds the line; a read-only disk must not stop the ads.
            }
        }
    }

    public static bool Contains(string text) { lock (gate) return lines.Any(l => l.Contains(text, StringComparison.Ordinal)); }
}
