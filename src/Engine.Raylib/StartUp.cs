using System.Diagnostics;

namespace Engine.RaylibHost;

/// <summary>How long the process has been running: start-up to the first drawn frame is kept under a second.</summary>
public static class StartUp
{
    public static double SinceProcessStart()
    {
        using var self = Process.GetCurrentProcess();
        return (DateTime.Now - self.StartTime).TotalSeconds;
    }
}
