using Raylib_cs;
using RlTexture = Raylib_cs.Texture2D;

namespace Engine.RaylibHost;

/// <summary>
/// GPU copies of engine textures, uploaded on first use and refreshed only when their version moved. A static
/// texture's CPU copy is let go once uploaded (read back from the GPU if it is asked for, or before its GPU
/// copy is unloaded), so static art sits in memory once.
/// </summary>
public sealed unsafe class GpuTextures : IDisposable
{
    readonly UploadLedger<RlTexture> ledger = new();
    readonly Func<Engine.Texture2D, RlTexture> upload;
    long frame, released;

    public GpuTextures() { upload = Upload; }

    public int Uploads => ledger.Uploads;
    public int Updates => ledger.Updates;

    public RlTexture Get(Engine.Texture2D texture) => ledger.Resolve(texture, frame, upload, Update);

    /// <summary>Bytes of CPU copies let go since the last call (the heap holds them until a collection).</summary>
    public long TakeReleasedBytes()
    {
        long bytes = released;
        released = 0;
        return bytes;
    }

    /// <summary>Call once per frame: unloads textures no one drew for about ten seconds.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % 600 == 0) foreach (var t in ledger.Evict(frame, 600, KeepPixels)) Raylib.UnloadTexture(t);
    }

    // A texture about to lose its GPU copy takes its pixels back first, so it can be uploaded again.
    static readonly Action<Engine.Texture2D, RlTexture> KeepPixels = (texture, gpu) => { if (!texture.HasPixels) texture.Pixels.AsSpan(); };

    RlTexture Upload(Engine.Texture2D source)
    {
        uint id;
        fixed (byte* p = source.Pixels) id = Rlgl.LoadTexture(p, source.width, source.height, PixelFormat.UncompressedR8G8B8A8, 1);
        var t = new RlTexture { Id = id, Width = source.width, Height = source.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetTextureFilter(t, source.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
        Raylib.SetTextureWrap(t, source.wrapMode == Engine.TextureWrapMode.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        if (id != 0 && source.ReleasePixels(_ => ReadBack(t))) released += (long)source.width * source.height * 4;
        return t;
    }

    /// <summary>The pixels of a GPU texture, in the engine's layout (RGBA, the first row first as uploaded).</summary>
    static byte[]? ReadBack(RlTexture gpu)
    {
        void* data = Rlgl.ReadTexturePixels(gpu.Id, gpu.Width, gpu.Height, PixelFormat.UncompressedR8G8B8A8);
        if (data == null) return null;
        var bytes = new byte[gpu.Width * gpu.Height * 4];
        new ReadOnlySpan<byte>(data, bytes.Length).CopyTo(bytes);
        Raylib.MemFree(data);
        return bytes;
    }

    static void Update(RlTexture gpu, Engine.Texture2D source)
    {
        fixed (byte* p = source.Pixels) Rlgl.UpdateTexture(gpu.Id, 0, 0, source.width, source.height, PixelFormat.UncompressedR8G8B8A8, p);
    }

    public void Dispose() { foreach (var t in ledger.Clear()) Raylib.UnloadTexture(t); }
}
