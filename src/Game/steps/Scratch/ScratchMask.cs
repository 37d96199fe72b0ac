using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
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
        int[]? rented = null;
        Span<int> scratch = cols > 1024 ? (rented = ArrayPool<int>.Shared.Rent(2 * cols + 1)) : stackalloc int[2 * cols + 1];
        Span<int> brushColumn = scratch[..cols];
        float sx = brush.Width / (x1 - x0), sy = brush.Height / (y1 - y0);
        for (int i = 0; i < cols; i++)
            brushColumn[i] = Math.Clamp((int)((i0 + i + 0.5f - x0) * sx), 0, brush.Width - 1);

        // Where the brush columns run on one by one, a stamp's rows are plain slices of brush rows: each such
        // run of columns is stamped over all rows with vector instructions. A brush at its own size is one run.
        Span<int> runStarts = scratch.Slice(cols, cols + 1);
        int runs = 0;
        for (int i = 0; i < cols; i++)
            if (i == 0 || brushColumn[i] != brushColumn[i - 1] + 1) runStarts[runs++] = i;
        runStarts[runs] = cols;

        int rows = j1 - j0 + 1;
        int[]? rentedRows = null;
        Span<int> brushRows = rows > 1024 ? (rentedRows = ArrayPool<int>.Shared.Rent(rows)).AsSpan(0, rows) : stackalloc int[rows];
        for (int j = j0; j <= j1; j++)
            brushRows[j - j0] = Math.Clamp((int)((j + 0.5f - y0) * sy), 0, brush.Height - 1);

        ref uint cells = ref MemoryMarshal.GetReference(Cells);
        ref uint lanes = ref MemoryMarshal.GetArrayDataReference(brush.Lanes);
        long delta = 0;
        bool changed = false;
        for (int r = 0; r < runs; r++)
        {
            int first = runStarts[r], count = runStarts[r + 1] - first;
            int corner = j0 * Width + i0 + first;
            ref uint runCells = ref Unsafe.Add(ref cells, corner);
            var brushSpan = new BrushSpan(brush, brushColumn[first]);
            ref uint runLanes = ref Unsafe.Add(ref lanes, brushColumn[first]);
            if (counts != null)
            {
                ref byte runWeights = ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(counts), corner);
                delta += subtract
                    ? StampRun<Yes, Yes>(ref runCells, Width, ref runLanes, brushSpan, brushRows, ref runWeights, count, ref changed)
                    : StampRun<No, Yes>(ref runCells, Width, ref runLanes, brushSpan, brushRows, ref runWeights, count, ref changed);
            }
            else
                delta += subtract
                    ? StampRun<Yes, No>(ref runCells, Width, ref runLanes, brushSpan, brushRows, ref Unsafe.NullRef<byte>(), count, ref changed)
                    : StampRun<No, No>(ref runCells, Width, ref runLanes, brushSpan, brushRows, ref Unsafe.NullRef<byte>(), count, ref changed);
        }
        if (rented != null) ArrayPool<int>.Shared.Return(rented);
        if (rentedRows != null) ArrayPool<int>.Shared.Return(rentedRows);
        if (!changed) return false;
        sum += delta;
        Revision++;
        return true;
    }

    interface IFlag { static abstract bool On { get; } }
    struct Yes : IFlag { public static bool On => true; }
    struct No : IFlag { public static bool On => false; }

    /// <summary>
    /// One run of columns over every row of a stamp: each cell's value (its first channel) moves by the brush
    /// amount, saturating, and is written to all channels when it changed. Returns the change of the counted
    /// values. Specialised by mode and by whether weights apply, so the inner loop carries no branches.
    /// </summary>
    /// <summary>Where a run of brush columns starts, and where each brush row's non-zero values lie.</summary>
    readonly struct BrushSpan(BrushStamp brush, int firstColumn)
    {
        public readonly int Width = brush.Width, FirstColumn = firstColumn;
        public readonly int[] RowFirst = brush.RowFirst, RowEnd = brush.RowEnd;
    }

    static long StampRun<TSubtract, TCounted>(ref uint cells, int stride, ref uint lanes, BrushSpan brush, ReadOnlySpan<int> brushRows,
        ref byte weights, int count, ref bool changed)
        where TSubtract : struct, IFlag where TCounted : struct, IFlag
    {
        long delta = 0;
        // 256-bit steps: on the machines measured, wider ones were slower (each row's slices start anywhere).
        bool vectors = Vector256.IsHardwareAccelerated;
        int lanesPerStep = Vector256<uint>.Count;
        var total = Vector256<uint>.Zero;
        var unchanged = Vector256<uint>.AllBitsSet;
        for (int row = 0; row < brushRows.Length; row++)
        {
            int brushRow = brushRows[row];
            ref uint rowCells = ref Unsafe.Add(ref cells, row * stride);
            ref uint rowLanes = ref Unsafe.Add(ref lanes, brushRow * brush.Width);
            ref byte rowWeights = ref TCounted.On ? ref Unsafe.Add(ref weights, row * stride) : ref weights;
            // Outside a brush row's non-zero values nothing changes: whole vectors there are skipped.
            int k = Math.Max(0, brush.RowFirst[brushRow] - brush.FirstColumn);
            int end = Math.Min(count, brush.RowEnd[brushRow] - brush.FirstColumn);
            int vectorEnd = k;
            if (vectors && k < end)
            {
                k = k / lanesPerStep * lanesPerStep;
                vectorEnd = Math.Max(k, Math.Min(count - count % lanesPerStep, (end + lanesPerStep - 1) / lanesPerStep * lanesPerStep));
            }
            for (; k < vectorEnd; k += Vector256<uint>.Count)
            {
                var cell = Vector256.LoadUnsafe(ref rowCells, (nuint)k);
                var amount = Vector256.LoadUnsafe(ref rowLanes, (nuint)k);
                var old = cell & Vector256.Create(0xFFu);
                var next = TSubtract.On ? Vector256.Max(old, amount) - amount : Vector256.Min(old + amount, Vector256.Create((uint)Full));
                var same = Vector256.Equals(next, old);
                Vector256.ConditionalSelect(same, cell, next * Vector256.Create(0x01010101u)).StoreUnsafe(ref rowCells, (nuint)k);
                var step = TSubtract.On ? old - next : next - old;
                if (TCounted.On) step &= ~Vector256.Equals(WidenWeights(ref Unsafe.Add(ref rowWeights, k)), Vector256<uint>.Zero);
                total += step;
                unchanged &= same;
            }
            for (; k < end; k++)
            {
                int amount = (int)Unsafe.Add(ref rowLanes, k);
                if (amount == 0) continue;
                ref uint cell = ref Unsafe.Add(ref rowCells, k);
                int old = (int)(cell & 0xFF);
                int next = TSubtract.On ? Math.Max(0, old - amount) : Math.Min(Full, old + amount);
                if (next == old) continue;
                cell = Cell(next);
                if (!TCounted.On || Unsafe.Add(ref rowWeights, k) != 0) delta += next - old;
                changed = true;
            }
            // A lane gains at most 255 a step: emptied well before it could wrap.
            if ((row & 255) == 255 || row == brushRows.Length - 1)
            {
                long steps = (long)(Vector256.Sum(Vector256.WidenLower(total)) + Vector256.Sum(Vector256.WidenUpper(total)));
                delta += TSubtract.On ? -steps : steps;
                total = Vector256<uint>.Zero;
            }
        }
        if (unchanged != Vector256<uint>.AllBitsSet) changed = true;
        return delta;
    }

    /// <summary>Eight count weights (bytes) as eight 32-bit lanes.</summary>
    static Vector256<uint> WidenWeights(ref byte eight)
    {
        var bytes = Vector128.CreateScalarUnsafe(Unsafe.ReadUnaligned<ulong>(ref eight)).AsByte();
        var shorts = Vector128.WidenLower(bytes);
        return Vector256.Create(Vector128.WidenLower(shorts), Vector128.WidenUpper(shorts));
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
    /// <summary>The same values one to a 32-bit lane, as the vectorised stamp reads them.</summary>
    internal uint[] Lanes { get; }
    /// <summary>Per brush row, the first column with a value and the column past the last one (equal for an empty row).</summary>
    internal int[] RowFirst { get; }
    internal int[] RowEnd { get; }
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
        Lanes = new uint[Values.Length];
        for (int i = 0; i < Values.Length; i++) Lanes[i] = Values[i];
        RowFirst = new int[Height];
        RowEnd = new int[Height];
        for (int y = 0; y < Height; y++)
        {
            int first = Width, last = -1;
            for (int x = 0; x < Width; x++)
                if (Values[y * Width + x] != 0) { if (first == Width) first = x; last = x; }
            (RowFirst[y], RowEnd[y]) = last < 0 ? (0, 0) : (first, last + 1);
        }
    }

    public bool IsFor(Texture2D texture) => ReferenceEquals(texture, Source) && texture.Version == SourceVersion;
}
