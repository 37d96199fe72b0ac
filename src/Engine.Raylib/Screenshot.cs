/*
 * Reads a render target back from the GPU, turns it upright and exports it, reporting an unusable
 * path or failed write as a log line and false, which WindowHost turns into exit code 1.
 */
using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>Saves the reference-sized frame (not the letterboxed window) as a PNG.</summary>
public static class Screenshot
{
    public static bool Save(RenderTexture2D target, string path)
    {
        try
        {
            string full = Path.GetFullPath(path);
            // A root path has no parent: the null makes this throw ArgumentNullException, which
            // the catch below handles as an ArgumentException.
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            var image = Raylib.LoadImageFromTexture(target.Texture);
            // Render targets come back bottom row first.
            Raylib.ImageFlipVertical(ref image);
            bool ok = Raylib.ExportImage(image, full);
            Raylib.UnloadImage(image);
            if (ok) Log.Info($"Screenshot saved to {full}");
            else Log.Error($"Screenshot could not be written to {full}");
            return ok;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"Screenshot path '{path}' is not usable: {ex.Message}");
            return false;
        }
    }
}
