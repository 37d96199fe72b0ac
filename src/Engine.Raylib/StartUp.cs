using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Engine.RaylibHost;

/// <summary>How long the process has been running: start-up to the first drawn frame is kept under a second.</summary>
public static class StartUp
{
    // The kernel reports process start times in these ticks on every Linux user ABI.
    const double LinuxTicksPerSecond = 100.0;

    public static double SinceProcessStart() =>
        OperatingSystem.IsLinux() && FromProc() is { } seconds ? seconds : FromProcessApi();

    /// <summary>
    /// Read from /proc (the process start in ticks since boot, against the time since boot): the process API
    /// would load a library of its own (about half a megabyte) for this one number.
    /// </summary>
    static double? FromProc()
    {
        try
        {
            string stat = File.ReadAllText("/proc/self/stat");
            // The command name, in parentheses, may hold spaces: the fields count from after its closing one.
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            if (fields.Length <= 19 || !long.TryParse(fields[19], NumberStyles.None, CultureInfo.InvariantCulture, out long startTicks)) return null;
            string uptime = File.ReadAllText("/proc/uptime");
            if (!double.TryParse(uptime.AsSpan(0, uptime.IndexOf(' ')), NumberStyles.Float, CultureInfo.InvariantCulture, out double sinceBoot)) return null;
            return Math.Max(0, sinceBoot - startTicks / LinuxTicksPerSecond);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException) { return null; }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static double FromProcessApi()
    {
        using var self = Process.GetCurrentProcess();
        return (DateTime.Now - self.StartTime).TotalSeconds;
    }
}
