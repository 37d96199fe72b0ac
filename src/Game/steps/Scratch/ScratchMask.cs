using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vantrel.Core;

/// <summary>
/// The mask of a scratch surface, kept on the CPU in place of a render texture: a texture with one value per
/// pixel, 0 where the surface shows and 255 where it is rubbed away, stored in every channel (the window draws
/// the surface through its alpha). A running sum over the pixels the picture covers makes the scratched
/// fraction free to read; a stamp costs only the pixels under it.
/// </summary>
public sealed class ScratchMask : Texture2D
{
    public const byte Full = 255;

    public int Width => width;
    public int Height => height;

    // Which mask pixels count towards progress: those under visible parts of the picture. Null: all of them.
    byte[]? counts;
    long countedPixels;
    long sum;

    /// <summary>Bumped by every change of a value; the draw uploads the texture only when it moved.</summary>
    public int Revision { get; private set; }
    int uploadedRevision;

    public ScratchMask(int width, int height, string name = "ScratchMask")
        : base(Math.Max(1, width), Math.Max(1, height), name)
    {
        countedPixels = (long)Width * Height;
    }

    Span<uint> Cells => MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan());

    static uint Cell(int value) => (uint)value * 0x01010101u;

    public byte this[int x, int y] => (byte)(Cells[y * Width + x] & 0xFF);

    /// <summary>
    /// Counts only the mask pixels that lie over visible parts of the picture (alpha of at least one half),
    /// so a round stain on a square texture completes when the stain is gone. A picture with nothing visible
    /// counts every pixel.
    /// </summary>
    public void CountCoverageOf(Sprite? picture)
    {
        counts = null;
        countedPixels = (long)Width * Height;
        if (picture != null)
        {
            var tex = picture.texture;
            var r = picture.rect;
            var weights = new byte[Width * Height];
            long visible = 0;
            for (int y = 0; y < Height; y++)
            {
                int sy = (int)(r.y + (y + 0.5f) * r.height / Height);
                for (int x = 0; x < Width; x++)
                {
                    int sx = (int)(r.x + (x + 0.5f) * r.width / Width);
                    sx = Math.Clamp(sx, 0, tex.width - 1);
                    int cy = Math.Clamp(sy, 0, tex.height - 1);
                    if (tex.Pixels[(cy * tex.width + sx) * 4 + 3] >= 128) { weights[y * Width + x] = 1; visible++; }
                }
            }
            if (visible > 0 && visible < weights.Length) { counts = weights; countedPixels = visible; }
        }
        RecountSum();
    }

    void RecountSum()
    {
        var cells = Cells;
        long s = 0;
        for (int i = 0; i < cells.Length; i++)
            if (counts == null || counts[i] != 0) s += cells[i] & 0xFF;
        sum = s;
    }

    /// <summary>The scratched fraction in whole 1/255 steps: exactly 1 when full, exactly 0 when empty.</summary>
    public float Fraction
    {
        get
        {
            double mean = (double)sum / countedPixels;
            return (float)Math.Round(mean, MidpointRounding.AwayFromZero) / 255f;
        }
    }

    public void Fill(byte value)
    {
        Cells.Fill(Cell(value));
        sum = value * countedPixels;
        Revision++;
    }

    /// <summary>
    /// Adds the brush to (or subtracts it from) the pixels whose centres lie in the rectangle, given in mask
    /// pixels, saturating at 0 and 255. The brush is stretched over the rectangle; what lies outside the mask
    /// is clipped. Returns whether any value changed.
    /// </summary>
    public bool Stamp(float x0, float y0, float x1, float y1, BrushStamp brush, bool subtract)
    {
        if (!(x1 > x0) || !(y1 > y0)) return false;
        int i0 = Math.Max(0, (int)MathF.Ceiling(x0 - 0.5f));
        int i1 = Math.Min(Width - 1, (int)MathF.Ceiling(x1 - 0.5f) - 1);
        int j0 = Math.Max(0, (int)MathF.Ceiling(y0 - 0.5f));
        int j1 = Math.Min(Height - 1, (int)MathF.Ceiling(y1 - 0.5f) - 1);
        if (i0 > i1 || j0 > j1) return false;

        int cols = i1 - i0 + 1;
        Span<int> brushColumn = cols <= 1024 ? stackalloc int[cols] : new int[cols];
        float sx = brush.Width / (x1 - x0), sy = brush.Height / (y1 - y0);
        for (int i = 0; i < cols; i++)
            brushColumn[i] = Math.Clamp((int)((i0 + i + 0.5f - x0) * sx), 0, brush.Width - 1);

        // The hot loop of every drag: indexed through refs so the JIT drops the bounds checks.
        ref uint cells = ref MemoryMarshal.GetReference(Cells);
        ref byte values = ref MemoryMarshal.GetArrayDataReference(brush.Values);
        ref int column = ref MemoryMarshal.GetReference(brushColumn);
        long delta = 0;
        bool changed = false;
        for (int j = j0; j <= j1; j++)
        {
            int brushRow = Math.Clamp((int)((j + 0.5f - y0) * sy), 0, brush.Height - 1) * brush.Width;
            int rowStart = j * Width + i0;
            for (int i = 0; i < cols; i++)
            {
                int amount = Unsafe.Add(ref values, brushRow + Unsafe.Add(ref column, i));
                if (amount == 0) continue;
                ref uint cell = ref Unsafe.Add(ref cells, rowStart + i);
                int old = (int)(cell & 0xFF);
                int next = subtract ? Math.Max(0, old - amount) : Math.Min(Full, old + amount);
                if (next == old) continue;
                cell = Cell(next);
                if (counts == null || counts[rowStart + i] != 0) delta += next - old;
                changed = true;
            }
        }
        if (!changed) return false;
        sum += delta;
        Revision++;
        return true;
    }

    /// <summary>Takes a texture's red channel as the mask, stretched to the mask's size.</summary>
    public void CopyFrom(Texture2D source)
    {
        var cells = Cells;
        for (int y = 0; y < Height; y++)
        {
            int sy = Math.Clamp((int)((y + 0.5f) * source.height / Height), 0, source.height - 1);
            for (int x = 0; x < Width; x++)
            {
                int sx = Math.Clamp((int)((x + 0.5f) * source.width / Width), 0, source.width - 1);
                cells[y * Width + x] = Cell(source.Pixels[(sy * source.width + sx) * 4]);
            }
        }
        RecountSum();
        Revision++;
    }

    /// <summary>A copy of the mask as a new texture.</summary>
    public Texture2D Snapshot()
    {
        var copy = new Texture2D(Width, Height, name + " copy");
        Pixels.CopyTo(copy.Pixels, 0);
        copy.Apply();
        return copy;
    }

    /// <summary>Marks the texture for upload when the mask changed since the last call; true when it did.</summary>
    public bool ApplyIfChanged()
    {
        if (Revision == uploadedRevision) return false;
        uploadedRevision = Revision;
        Apply();
        return true;
    }
}

/// <summary>A brush texture reduced to one stamp value per pixel: red times alpha, so white soft brushes and grey ones both work.</summary>
public sealed class BrushStamp
{
    public int Width { get; }
    public int Height { get; }
    public byte[] Values { get; }
    public Texture2D Source { get; }
    public int SourceVersion { get; }

    public BrushStamp(Texture2D texture)
    {
        Source = texture;
        SourceVersion = texture.Version;
        Width = texture.width;
        Height = texture.height;
        Values = new byte[Width * Height];
        var p = texture.Pixels;
        for (int i = 0; i < Values.Length; i++) Values[i] = (byte)(p[i * 4] * p[i * 4 + 3] / 255);
    }

    public bool IsFor(Texture2D texture) => ReferenceEquals(texture, Source) && texture.Version == SourceVersion;
}
