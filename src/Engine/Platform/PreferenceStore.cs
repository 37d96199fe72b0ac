using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine;

/// <summary>
/// One preference file: typed values in memory, written whole to disk through a temporary file and a
/// rename, so a crash mid-write leaves the previous complete file in place. A file that cannot be read
/// is moved aside (name.corrupt-timestamp) and the store starts from defaults.
/// </summary>
public sealed class PreferenceStore
{
    enum Kind { Int, Float, String }
    readonly record struct Entry(Kind Kind, int Int, float Float, string? Text);

    sealed class FileShape
    {
        [JsonPropertyName("version")] public int Version { get; set; } = 1;
        [JsonPropertyName("ints")] public Dictionary<string, int>? Ints { get; set; }
        [JsonPropertyName("floats")] public Dictionary<string, float>? Floats { get; set; }
        [JsonPropertyName("strings")] public Dictionary<string, string>? Strings { get; set; }
    }

    static readonly JsonSerializerOptions json = new()
    {
        WriteIndented = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    readonly Dictionary<string, Entry> values = new(StringComparer.Ordinal);
    readonly object gate = new();
    bool writeFailedLogged;

    public string FilePath { get; }
    /// <summary>Completed file writes since this store opened (lets tests see that sets coalesce).</summary>
    public int WritesCompleted { get; private set; }
    /// <summary>Changes not yet on disk.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>Opens the file at <paramref name="path"/> (or starts empty when it is missing or unreadable).</summary>
    public PreferenceStore(string path)
    {
        FilePath = Path.GetFullPath(path);
        Load();
    }

    void Load()
    {
        if (!File.Exists(FilePath))
        {
            Log.Info($"PlayerPrefs: no saved preferences at {FilePath}, starting from defaults.");
            return;
        }
        string reason;
        try
        {
            var text = File.ReadAllText(FilePath);
            if (string.IsNullOrWhiteSpace(text)) reason = "the file is empty";
            else
            {
                var shape = JsonSerializer.Deserialize<FileShape>(text, json);
                if (shape == null) reason = "the file holds no preference object";
                else { Fill(shape); return; }
            }
        }
        catch (JsonException ex) { reason = $"the file is not valid ({ex.Message})"; }
        catch (IOException ex) { reason = $"the file could not be read ({ex.Message})"; }
        catch (UnauthorizedAccessException ex) { reason = $"the file could not be read ({ex.Message})"; }

        values.Clear();
        var aside = MoveAside();
        Log.Warning($"PlayerPrefs: {reason}; starting from defaults" + (aside != null ? $", damaged file kept as {aside}" : "") + ".");
    }

    void Fill(FileShape shape)
    {
        if (shape.Ints != null) foreach (var (k, v) in shape.Ints) values[k] = new Entry(Kind.Int, v, 0, null);
        if (shape.Floats != null) foreach (var (k, v) in shape.Floats) values[k] = new Entry(Kind.Float, 0, v, null);
        if (shape.Strings != null) foreach (var (k, v) in shape.Strings) values[k] = new Entry(Kind.String, 0, 0, v ?? "");
    }

    string? MoveAside()
    {
        try
        {
            var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss-fff");
            var aside = $"{FilePath}.corrupt-{stamp}";
            for (int n = 1; File.Exists(aside); n++) aside = $"{FilePath}.corrupt-{stamp}-{n}";
            File.Move(FilePath, aside);
            return aside;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"PlayerPrefs: could not move the damaged file {FilePath} aside: {ex.Message}");
            return null;
        }
    }

    // ---- typed access: a read of a key stored with another type yields the default ----

    public bool HasKey(string key) { lock (gate) return values.ContainsKey(key); }

    public int GetInt(string key, int defaultValue)
    {
        lock (gate) return values.TryGetValue(key, out var e) && e.Kind == Kind.Int ? e.Int : defaultValue;
    }

    public float GetFloat(string key, float defaultValue)
    {
        lock (gate) return values.TryGetValue(key, out var e) && e.Kind == Kind.Float ? e.Float : defaultValue;
    }

    public string GetString(string key, string defaultValue)
    {
        lock (gate) return values.TryGetValue(key, out var e) && e.Kind == Kind.String ? e.Text! : defaultValue;
    }

    public void SetInt(string key, int value) => Put(key, new Entry(Kind.Int, value, 0, null));
    public void SetFloat(string key, float value) => Put(key, new Entry(Kind.Float, 0, value, null));
    public void SetString(string key, string value) => Put(key, new Entry(Kind.String, 0, 0, value ?? ""));

    void Put(string key, Entry entry)
    {
        lock (gate)
        {
            if (values.TryGetValue(key, out var old) && old == entry) return;
            values[key] = entry;
            IsDirty = true;
        }
    }

    public void DeleteKey(string key) { lock (gate) if (values.Remove(key)) IsDirty = true; }

    public void DeleteAll() { lock (gate) if (values.Count > 0) { values.Clear(); IsDirty = true; } }

    public IReadOnlyCollection<string> Keys { get { lock (gate) return values.Keys.ToArray(); } }

    /// <summary>Writes the file when something changed. False (with a log line) when the write failed; the
    /// changes stay pending and the next flush tries again.</summary>
    public bool Flush()
    {
        lock (gate)
        {
            if (!IsDirty) return true;
            var shape = new FileShape
            {
                Ints = values.Where(p => p.Value.Kind == Kind.Int).OrderBy(p => p.Key, StringComparer.Ordinal).ToDictionary(p => p.Key, p => p.Value.Int),
                Floats = values.Where(p => p.Value.Kind == Kind.Float).OrderBy(p => p.Key, StringComparer.Ordinal).ToDictionary(p => p.Key, p => p.Value.Float),
                Strings = values.Where(p => p.Value.Kind == Kind.String).OrderBy(p => p.Key, StringComparer.Ordinal).ToDictionary(p => p.Key, p => p.Value.Text!),
            };
            var temp = FilePath + ".tmp";
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
                using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
                {
                    JsonSerializer.Serialize(stream, shape, json);
                    stream.Flush(flushToDisk: true);
                }
                File.Move(temp, FilePath, overwrite: true);
                IsDirty = false;
                WritesCompleted++;
                writeFailedLogged = false;
                return true;
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                // Log once per run of failures; the pending values stay in memory and are retried.
                if (!writeFailedLogged) Log.Error($"PlayerPrefs: could not write {FilePath}: {ex.Message}");
                writeFailedLogged = true;
                try { File.Delete(temp); } catch (Exception) { }
                return false;
            }
        }
    }
}
