using System.Diagnostics;

namespace Engine.RaylibHost;

/// <summary>Opens links in the desktop's browser (addresses were checked as http/https by Application).</summary>
public sealed class DesktopUrlOpener : IUrlOpener
{
    public void Open(string url)
    {
        try
        {
            using var _ = Process.Start(new ProcessStartInfo(url) { UseShellExecute = true });
            Log.Info($"Opened {url}");
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Warning($"Could not open {url}: {ex.Message}");
        }
    }
}

