namespace Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogLine(LogLevel Level, string Text, int Frame);

/// <summary>
/// The engine log: lines kept verbatim in memory (so tests can read what the player would not see), echoed
/// to stdout and to a log file. In the file every line starts with its local time and level, and is plain
/// text: a message of several lines gives several stamped lines, and control or invisible characters are
/// written as \uXXXX escapes, so no message can fake or garble another line. Mark-up given as part of a
/// message's own text is kept.
/// </summary>
public static class Log
{
    static readonly List<LogLine> lines = new();
    static readonly object gate = new();
    static StreamWriter? file;
    static string? filePath;

    /// <summary>Echo lines to stdout (the headless host turns this off for quiet test runs).</summary>
    public static bool EchoToConsole { get; set; } = true;

    public static IReadOnlyList<LogLine> Lines { get { lock (gate) return lines.ToArray(); } }

    /// <summary>The file lines are written to, or null when none is open.</summary>
    public static string? FilePath { get { lock (gate) return filePath; } }

    /// <summary>Name of the run's log in the user's data folder; the run before keeps <see cref="PreviousFileName"/>.</summary>
    public const string DefaultFileName = "Player.log";
    public const string PreviousFileName = "Player-prev.log";

    public static string DefaultFilePath => Path.Combine(Application.persistentDataPath, DefaultFileName);

    /// <summary>
    /// Starts this run's log file in the user's data folder (both hosts call this once at start-up).
    /// The previous run's file is kept beside it as <see cref="PreviousFileName"/>. Returns the path,
    /// or null (with a warning line) when the folder cannot be written: the run goes on with stdout only.
    /// </summary>
    public static string? OpenDefaultFile()
    {
        var path = DefaultFilePath;
        try
        {
            if (File.Exists(path)) File.Move(path, Path.Combine(Path.GetDirectoryName(path)!, PreviousFileName), overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Warning($"Log: could not keep the previous log ({ex.Message}); appending to it.");
        }
        return OpenFile(path) ? path : null;
    }

    /// <summary>Writes every later line to this file too (appends). False, with a warning line, when it cannot be opened.</summary>
    public static bool OpenFile(string path)
    {
        string? problem = null;
        lock (gate)
        {
            CloseFileLocked();
            try
            {
                var full = Path.GetFullPath(path);
                Directory.CreateDirectory(Path.GetDirectoryName(full)!);
                file = new StreamWriter(new FileStream(full, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
                filePath = full;
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                problem = ex.Message;
            }
        }
        if (problem != null) { Warning($"Log: could not open the log file {path}: {problem}"); return false; }
        return true;
    }

    /// <summary>Stops writing to the file (stdout and memory go on).</summary>
    public static void CloseFile() { lock (gate) CloseFileLocked(); }

    static void CloseFileLocked()
    {
        try { file?.Dispose(); }
        catch (IOException) { }
        file = null;
        filePath = null;
    }

    public static void Info(string text) => Write(LogLevel.Info, text);
    public static void Warning(string text) => Write(LogLevel.Warning, text);
    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Write(LogLevel level, string text)
    {
        var line = new LogLine(level, text, Time.frameCount);
        bool failed = false;
        lock (gate)
        {
            lines.Add(line);
            if (lines.Count > 20000) lines.RemoveRange(0, 10000);
            if (file != null)
            {
                // A full or vanished disk must not take the game down: drop the file, keep the rest.
                try { file.Write(FileLines(level, text, DateTime.Now)); }
                catch (IOException) { CloseFileLocked(); failed = true; }
            }
        }
        if (EchoToConsole)
        {
            if (level == LogLevel.Info) Console.WriteLine(text);
            else Console.WriteLine($"[{level}] {text}");
        }
        if (failed) Write(LogLevel.Warning, "Log: writing the log file failed; it is closed for this run.");
    }

    /// <summary>How a message is written to the file: one stamped plain line per line of the message.</summary>
    public static string FileLines(LogLevel level, string text, DateTime at)
    {
        var stamp = at.ToString("yyyy-MM-dd HH:mm:ss.fff", System.Globalization.CultureInfo.InvariantCulture);
        var sb = new System.Text.StringBuilder(text.Length + 40);
        foreach (var line in (text ?? "").Replace("\r\n", "\n").Split('\n'))
        {
            sb.Append(stamp).Append(" [").Append(level).Append("] ");
            foreach (char c in line)
            {
                if (c != '\t' && (char.IsControl(c) || char.GetUnicodeCategory(c) is System.Globalization.UnicodeCategory.Format
                    or System.Globalization.UnicodeCategory.LineSeparator or System.Globalization.UnicodeCategory.ParagraphSeparator))
                    sb.Append("\\u").Append(((int)c).ToString("x4", System.Globalization.CultureInfo.InvariantCulture));
                else sb.Append(c);
            }
            sb.Append('\n');
        }
        return sb.ToString();
    }

    public static bool Contains(string text) { lock (gate) return lines.Any(l => l.Text.Contains(text, StringComparison.Ordinal)); }
    public static int Count(string text) { lock (gate) return lines.Count(l => l.Text.Contains(text, StringComparison.Ordinal)); }
    public static void Clear() { lock (gate) lines.Clear(); }
}
