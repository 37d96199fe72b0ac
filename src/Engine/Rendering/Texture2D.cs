namespace Engine;

public enum TextureWrapMode { Clamp, Repeat }

/// <summary>
/// A CPU pixel buffer (RGBA, row 0 at the bottom). The window backend uploads it to the GPU the first
/// time it is drawn and again only when <see cref="Version"/> changed (the scratch mask relies on that).
/// </summary>
public class Texture2D : EngineObjectAsset
{
    public int width { get; }
    public int height { get; }
    byte[]? pixels;
    Func<Texture2D, byte[]?>? readBack;
    Action<Texture2D>? paintOnNeed;

    /// <summary>
    /// RGBA bytes, 4 per pixel, row-major from the bottom row. A texture painted on need is painted the first
    /// time they are asked for; a static texture whose copy the window let go after uploading it gets it back
    /// (read from the GPU) the first time it is asked for again.
    /// </summary>
    public byte[] Pixels => pixels ?? Produce();

    /// <summary>Whether the texture is still to be painted (nothing has asked for its pixels yet).</summary>
    public bool PaintPending => paintOnNeed != null;

    /// <summary>
    /// Never changed after its first upload (the art kit's textures): the window may then drop the CPU copy.
    /// Reading <see cref="Pixels"/> still works; a texture read back once keeps its copy from then on.
    /// </summary>
    public bool IsStatic { get; set; }

    /// <summary>Whether the CPU copy is held (false once a static texture's copy was let go).</summary>
    public bool HasPixels => pixels != null;

    /// <summary>
    /// Lets the CPU copy of a static texture go once the backend holds it; <paramref name="read"/> gives the
    /// pixels back (in the same layout) if anyone asks for them. False, keeping the copy, for other textures.
    /// </summary>
    public bool ReleasePixels(Func<Texture2D, byte[]?> read)
    {
        if (!IsStatic || pixels == null) return false;
        readBack = read;
        pixels = null;
        return true;
    }

    byte[] Produce()
    {
        if (paintOnNeed is not { } paint) return pixels = Restore();
        paintOnNeed = null;
        // Held before painting: the painter draws through Pixels, SetPixel and GetPixel.
        pixels = new byte[width * height * 4];
        paint(this);
        return pixels;
    }

    byte[] Restore()
    {
        var read = readBack;
        readBack = null;
        IsStatic = false; // asked for again: it keeps its pixels from now on
        var back = read?.Invoke(this);
        if (back != null && back.Length == width * height * 4) return back;
        Log.Error($"Texture '{name}': its pixels could not be read back; it reads as clear");
        return new byte[width * height * 4];
    }
    /// <summary>Bumped by <see cref="Apply"/>; the backend re-uploads when it differs from what it uploaded.</summary>
    public int Version { get; private set; }
    public bool Smooth { get; set; } = true;
    /// <summary>Texels per reference pixel the picture was painted at (see <see cref="ArtDetail"/>): 1 unless made smaller for the window.</summary>
    public float Detail { get; set; } = 1f;
    /// <summary>Repeat tiles the texture outside 0..1 (scrolling backgrounds, marching outlines); set it before the first draw.</summary>
    public TextureWrapMode wrapMode { get; set; } = TextureWrapMode.Clamp;

    public Texture2D(int width, int height, string name = "Texture")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "texture size must be positive");
        this.width = width; this.height = height; this.name = name;
        pixels = new byte[width * height * 4];
    }

    /// <summary>
    /// A texture painted the first time its pixels are asked for (the window's upload when it is first drawn, or
    /// any reader), starting from clear pixels: art a scene makes but never shows takes no memory. The painter
    /// must paint the same whenever it runs (take copies of what it reads, not things that change later).
    /// </summary>
    public Texture2D(int width, int height, string name, Action<Texture2D> paint)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "texture size must be positive");
        this.width = width; this.height = height; this.name = name;
        paintOnNeed = paint;
    }

    public void SetPixel(int x, int y, Color c)
    {
        if ((uint)x >= (uint)width || (uint)y >= (uint)height) return;
        var (r, g, b, a) = c.ToBytes();
        int i = (y * width + x) * 4;
        Pixels[i] = r; Pixels[i + 1] = g; Pixels[i + 2] = b; Pixels[i + 3] = a;
    }

    public Color GetPixel(int x, int y)
    {
        x = Math.Clamp(x, 0, width - 1); y = Math.Clamp(y, 0, height - 1);
        int i = (y * width + x) * 4;
        return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    public void Fill(Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        for (int i = 0; i < Pixels.Length; i += 4) { Pixels[i] = r; Pixels[i + 1] = g; Pixels[i + 2] = b; Pixels[i + 3] = a; }
    }

    /// <summary>Marks the pixels changed so the backend uploads them again.</summary>
    public void Apply() => Version++;
}

/// <summary>An asset that is not a scene object (textures, sprites, clips): a name, never destroyed with scenes.</summary>
public abstract class EngineObjectAsset : EngineObject
{
    string assetName = "";
    public override string name { get => assetName; set => assetName = value; }
}
