using System.Text;
using System.Text.Json;

namespace Engine;

/// <summary>
/// One preference file: typed values in memory, written whole to disk through a temporary file and a
/// rename, so a crash mid-write leaves the previous complete file in place. A file that cannot be read for
/// any reason (too large, damaged, unreadable) is moved aside (name.corrupt-timestamp) and the store starts
/// from defaults; a write that fails for any reason keeps the last good file and the values in memory.
/// Opened as the single writer, it holds a lock beside the file: a second copy of the game on the same file
/// reads it but never writes it, so two writers never race.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    /// <summary>Files above this are refused whole, and a store that would grow past it is not written:
    /// real stores are a few kilobytes.</summary>
    public const long MaxFileBytes = 4 * 1024 * 1024;

    enum Kind { Int, Float, String }
    readonly record struct Entry(Kind Kind, int Int, float Float, string? Text);

    static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    readonly Dictionary<string, Entry> values = new(StringComparer.Ordinal);
    readonly object gate = new();
    bool writeFailedLogged;
    // Changes counted, and the count at the last failed write: a failed write is retried on the next change
    // or an explicit save, not on every frame.
    int changes, failedAtChange = -1;
    FileStream? writerLock;

    public string FilePath { get; }
    /// <summary>Completed file writes since this store opened (lets tests see that sets coalesce).</summary>
    public int WritesCompleted { get; private set; }
    /// <summary>Changes not yet on disk.</summary>
    public bool IsDirty { get; private set; }
    /// <summary>Another copy of the game holds the file (or it has no usable path): values live in memory only.</summary>
    public bool IsReadOnly { get; private set; }
    /// <summary>Why the store does not write, when <see cref="IsReadOnly"/>.</summary>
    public string? ReadOnlyReason { get; private set; }

    /// <summary>Name of the lock beside a store file that its single writer holds.</summary>
    public static string LockPathFor(string path) => path + ".lock";

    /// <summary>
    /// Opens the file at <paramref name="path"/> (or starts empty when it is missing or unreadable). With
    /// <paramref name="singleWriter"/> it takes the file's writer lock first; when another copy holds it, this
    /// store says so once and never writes. Never throws.
    /// </summary>
    public PreferenceStore(string path, bool singleWriter = false)
    {
        string? full = null;
        try { full = Path.GetFullPath(path); }
        catch (Exception ex) when (ex is ArgumentException or NotSupportedException or PathTooLongException or System.Security.SecurityException)
        {
            Log.Error($"PlayerPrefs: the path \"{path}\" is not usable ({ex.Message}); values are kept in memory only.");
        }
        FilePath = full ?? path ?? "";
        if (full == null) { MakeReadOnly("the path is not usable"); return; }
        if (singleWriter && !TakeWriterLock()) return;
        Load();
    }

    bool TakeWriterLock()
    {
        var lockPath = LockPathFor(FilePath);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            // FileShare.None is an exclusive lock between processes (and between stores in one process).
            writerLock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return true;
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            MakeReadOnly("another copy of the game is using it");
            Log.Warning($"PlayerPrefs: another copy of the game is using {FilePath}; this copy reads it but saves no progress.");
            Load();
            return false;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // No lock to be had (a read-only folder): the writes will meet the same wall and say so.
            return true;
        }
    }

    void MakeReadOnly(string reason)
    {
        IsReadOnly = true;
        ReadOnlyReason = reason;
    }

    void Load()
    {
        string reason;
        try
        {
            var info = new FileInfo(FilePath);
            if (!info.Exists)
            {
                Log.Info($"PlayerPrefs: no saved preferences at {FilePath}, starting from defaults.");
                return;
            }
            if (info.Length > MaxFileBytes) reason = $"the file is too large ({info.Length} bytes, over {MaxFileBytes})";
            else
            {
                var text = strictUtf8.GetString(File.ReadAllBytes(FilePath));
                if (string.IsNullOrWhiteSpace(text)) reason = "the file is empty";
                else
                {
                    var shape = PreferenceFile.Read(Encoding.UTF8.GetBytes(text));
                    if (shape == null) reason = "the file holds no preference object";
                    else { Fill(shape); return; }
                }
            }
        }
        catch (JsonException ex) { reason = $"the file is not valid ({ex.Message})"; }
        catch (DecoderFallbackException) { reason = "the file is not UTF-8 text"; }
        catch (Exception ex) { reason = $"the file could not be read ({ex.GetType().Name}: {ex.Message})"; }

        values.Clear();
        // A copy that may not write leaves the file where it is: the copy that owns it decides.
        var where = IsReadOnly ? "the file is left in place" : MoveAside();
        Log.Warning($"PlayerPrefs: {reason}; starting from defaults, {where}.");
    }

    void Fill(PreferenceFile.Tables shape)
    {
        if (shape.Ints != null) foreach (var (k, v) in shape.Ints) values[k] = new Entry(Kind.Int, v, 0, null);
        if (shape.Floats != null) foreach (var (k, v) in shape.Floats) values[k] = new Entry(Kind.Float, 0, v, null);
        if (shape.Strings != null) foreach (var (k, v) in shape.Strings) values[k] = new Entry(Kind.String, 0, 0, v ?? "");
    }

    /// <summary>Moves the unreadable file aside; returns how that went, for the one log line.</summary>
    string MoveAside()
    {
        try
        {
            var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss-fff");
            var aside = $"{FilePath}.corrupt-{stamp}";
            for (int n = 1; File.Exists(aside); n++) aside = $"{FilePath}.corrupt-{stamp}-{n}";
            File.Move(FilePath, aside);
            return $"damaged file kept as {aside}";
        }
        catch (Exception ex)
        {
            return $"the damaged file could not be moved aside ({ex.Message})";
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
            Changed();
        }
    }

    void Changed() { IsDirty = true; changes++; }

    public void DeleteKey(string key) { lock (gate) if (values.Remove(key)) Changed(); }

    public void DeleteAll() { lock (gate) if (values.Count > 0) { values.Clear(); Changed(); } }

    public IReadOnlyCollection<string> Keys { get { lock (gate) return values.Keys.ToArray(); } }

    /// <summary>Writes when something changed since the last write, unless the last attempt failed and
    /// nothing changed since (the end of every frame calls this).</summary>
    public bool FlushIfChanged()
    {
        lock (gate)
        {
            if (!IsDirty || changes == failedAtChange) return !IsDirty;
            return Flush();
        }
    }

    /// <summary>Writes the file when something changed. False (with one log line for a run of failures)
    /// when the write failed or this copy may not write; the changes stay pending in memory.</summary>
    public bool Flush()
    {
        lock (gate)
        {
            if (!IsDirty) return true;
            if (IsReadOnly) return false;
            var temp = FilePath + ".tmp";
            try
            {
                var bytes = PreferenceFile.Write(
                    Sorted(Kind.Int).Select(p => KeyValuePair.Create(p.Key, p.Value.Int)),
                    Sorted(Kind.Float).Select(p => KeyValuePair.Create(p.Key, p.Value.Float)),
                    Sorted(Kind.String).Select(p => KeyValuePair.Create(p.Key, p.Value.Text!)));
                // A file the next start would refuse is worse than the last good one.
                if (bytes.Length > MaxFileBytes) return Failed($"the store would be {bytes.Length} bytes, over {MaxFileBytes}", temp);
                Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
                using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
                {
                    stream.Write(bytes);
                    stream.Flush(flushToDisk: true);
                }
                File.Move(temp, FilePath, overwrite: true);
                IsDirty = false;
                WritesCompleted++;
                writeFailedLogged = false;
                failedAtChange = -1;
                return true;
            }
            catch (Exception ex)
            {
                return Failed(ex.Message, temp);
            }
        }
    }

    IEnumerable<KeyValuePair<string, Entry>> Sorted(Kind kind) =>
        values.Where(p => p.Value.Kind == kind).OrderBy(p => p.Key, StringComparer.Ordinal);

    bool Failed(string why, string temp)
    {
        // One line for a run of failures; the pending values stay in memory and are tried again later.
        if (!writeFailedLogged) Log.Error($"PlayerPrefs: could not write {FilePath}: {why}; the last saved file is kept.");
        writeFailedLogged = true;
        failedAtChange = changes;
        try { if (File.Exists(temp)) File.Delete(temp); } catch (Exception) { }
        return false;
    }

    /// <summary>Lets go of the writer lock (pending changes are not written: flush first).</summary>
    public void Dispose()
    {
        lock (gate)
        {
            try { writerLock?.Dispose(); } catch (IOException) { }
            writerLock = null;
        }
    }
}
