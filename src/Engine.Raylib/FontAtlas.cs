using System.Runtime.InteropServices;
using Raylib_cs;
using RlTexture = Raylib_cs.Texture2D;

namespace Engine.RaylibHost;

/// <summary>
/// The shipped TTF as a Raylib font whose glyph atlas is packed tight (<see cref="GlyphPacker"/>) and held in one
/// byte a texel, read as alpha through a swizzle (two bytes where the GL lacks it), with mip levels for small
/// texts (<see cref="MipChain"/>). Raylib's own atlas is a power-of-two square in two bytes a texel, mostly empty;
/// this one draws the same glyphs with the same metrics. The glyphs' own bitmaps are freed once copied in.
/// </summary>
static unsafe class FontAtlas
{
    /// <summary>Clear texels around each glyph, as Raylib's text drawing expects.</summary>
    public const int Padding = 4;

    public static bool TryLoad(string path, int size, int[] codepoints, out Font font)
    {
        font = default;
        if (!TryReadFile(path, out byte* file, out int fileLength)) return false;
        GlyphInfo* glyphs;
        fixed (int* cps = codepoints)
            glyphs = Raylib.LoadFontData(file, fileLength, size, cps, codepoints.Length, FontType.Default);
        NativeMemory.Free(file);
        if (glyphs == null) return false;

        int count = codepoints.Length;
        var sizes = new (int, int)[count];
        for (int i = 0; i < count; i++)
        {
            var image = glyphs[i].Image;
            sizes[i] = image.Data != null && image.Format == PixelFormat.UncompressedGrayscale ? (image.Width, image.Height) : (0, 0);
        }
        var layout = GlyphPacker.Pack(sizes, Padding);

        // Native memory, freed right after the upload: the managed heap would keep it committed for the whole run.
        int levels = MipChain.Levels(layout.Width, layout.Height), length = MipChain.Length(layout.Width, layout.Height);
        byte* chain = (byte*)NativeMemory.AllocZeroed((nuint)length);
        var coverage = new Span<byte>(chain, length);
        var recs = (Rectangle*)Raylib.MemAlloc((uint)(count * sizeof(Rectangle)));
        for (int i = 0; i < count; i++)
        {
            var (w, h) = sizes[i];
            var at = layout.Places[i];
            recs[i] = new Rectangle(at.X, at.Y, w, h);
            var source = (byte*)glyphs[i].Image.Data;
            for (int row = 0; row < h; row++)
                new ReadOnlySpan<byte>(source + row * w, w).CopyTo(coverage.Slice((at.Y + row) * layout.Width + at.X, w));
            if (glyphs[i].Image.Data != null) { Raylib.UnloadImage(glyphs[i].Image); glyphs[i].Image.Data = null; }
        }
        MipChain.Fill(coverage, layout.Width, layout.Height);
        var texture = Upload(coverage, layout.Width, layout.Height, levels);
        NativeMemory.Free(chain);
        if (texture.Id == 0)
        {
            Raylib.MemFree(recs);
            Raylib.UnloadFontData(glyphs, count);
            return false;
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        font = new Font { BaseSize = size, GlyphCount = count, GlyphPadding = Padding, Texture = texture, Recs = recs, Glyphs = glyphs };
        return true;
    }

    /// <summary>The font file in native memory (the glyphs are copied out of it, so it goes right after).</summary>
    static bool TryReadFile(string path, out byte* data, out int length)
    {
        data = null; length = 0;
        try
        {
            using var handle = File.OpenHandle(path);
            long size = RandomAccess.GetLength(handle);
            if (size <= 0 || size > int.MaxValue) return false;
            data = (byte*)NativeMemory.Alloc((nuint)size);
            var span = new Span<byte>(data, (int)size);
            int read = 0, got;
            while (read < span.Length && (got = RandomAccess.Read(handle, span[read..], read)) > 0) read += got;
            if (read == span.Length) { length = read; return true; }
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        if (data != null) NativeMemory.Free(data);
        data = null;
        return false;
    }

    static RlTexture Upload(ReadOnlySpan<byte> chain, int width, int height, int levels)
    {
        uint id;
        fixed (byte* p = chain) id = Rlgl.LoadTexture(p, width, height, PixelFormat.UncompressedGrayscale, levels);
        if (AlphaSwizzle.Apply(id)) return new RlTexture { Id = id, Width = width, Height = height, Mipmaps = levels, Format = PixelFormat.UncompressedGrayscale };
        if (id != 0) Rlgl.UnloadTexture(id);

        // White with the coverage as alpha, as Raylib's own atlas is.
        byte* grayAlpha = (byte*)NativeMemory.Alloc((nuint)chain.Length * 2);
        for (int i = 0; i < chain.Length; i++) { grayAlpha[2 * i] = 255; grayAlpha[2 * i + 1] = chain[i]; }
        id = Rlgl.LoadTexture(grayAlpha, width, height, PixelFormat.UncompressedGrayAlpha, levels);
        NativeMemory.Free(grayAlpha);
        return new RlTexture { Id = id, Width = width, Height = height, Mipmaps = levels, Format = PixelFormat.UncompressedGrayAlpha };
    }
}
