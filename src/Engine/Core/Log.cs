namespace Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogLine(LogLevel Level, string Text, int Frame);

/// <summary>
/// The engine log: plain lines kept verbatim (colour mark-up included), echoed to stdout
/// and to a log file, and kept in memory so tests can read what the player would not see.
/// </summary>
public static class Log
{
    static readonly List<LogLine> lines = new();
    static readonly object gate = new();
    static StreamWriter? file;

    /// <summary>Echo lines to stdout (the headless host turns this off for quiet test runs).</summary>
    public static bool EchoToConsole { get; set; } = true;

    public static IReadOnlyList<LogLine> Lines { get { lock (gate) return lines.ToArray(); } }

    /// <summary>Writes every later line to this file too (appends).</summary>
    public static void OpenFile(string path)
    {
        lock (gate)
        {
            file?.Dispose();
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
    }

    public static void Info(string text) => Write(LogLevel.Info, text);
    public static void Warning(string text) => Write(LogLevel.Warning, text);
    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Write(LogLevel level, string text)
    {
        var line = new LogLine(level, text, Time.frameCount);
        lock (gate)
        {
            lines.Add(line);
            if (lines.Count > 20000) lines.RemoveRange(0, 10000);
            file?.WriteLine($"[{level}] {text}");
        }
        if (EchoToConsole)
        {
            if (level == LogLevel.Info) Console.WriteLine(text);
            else Console.WriteLine($"[{level}] {text}");
        }
    }

    public static bool Contains(string text) { lock (gate) return lines.Any(l => l.Text.Contains(text, StringComparison.Ordinal)); }
    public static int Count(string text) { lock (gate) return lines.Count(l => l.Text.Contains(text, StringComparison.Ordinal)); }
    public static void Clear() { lock (gate) lines.Clear(); }
}
