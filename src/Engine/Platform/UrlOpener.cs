using System.Diagnostics;

namespace Engine;

/// <summary>Hands an already checked http(s) address to whatever shows web pages.</summary>
public interface IUrlOpener { void Open(string url); }

/// <summary>Headless opener: keeps the addresses so tests can read what the player would have seen open.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    readonly List<string> opened = new();
    public IReadOnlyList<string> Opened => opened;
    public void Open(string url) => opened.Add(url);
    public void Clear() => opened.Clear();
}

/// <summary>Opens the system browser (xdg-open on Linux, open on macOS, the shell on Windows). The address
/// is passed as a single argument, never through a shell command line.</summary>
public sealed class SystemUrlOpener : IUrlOpener
{
    public void Open(string url)
    {
        try
        {
            ProcessStartInfo info;
            if (OperatingSystem.IsWindows()) info = new ProcessStartInfo(url) { UseShellExecute = true };
            else
            {
                info = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
                info.ArgumentList.Add(url);
            }
            using var _ = Process.Start(info);
            Log.Info($"Opened {url}");
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException or IOException or PlatformNotSupportedException)
        {
            // A missing browser is the player's setup, not a game fault: the game goes on.
            Log.Warning($"Could not open {url}: {ex.Message}");
        }
    }
}
