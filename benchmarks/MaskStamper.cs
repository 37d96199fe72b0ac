namespace Benchmarks;

/// <summary>
/// A byte mask scratched by a round soft brush, stamped along the pointer's path, with a running sum
/// of how much is scratched (so progress never needs a full scan).
/// </summary>
public sealed class MaskStamper
{
    public readonly int Size;
    public readonly byte[] Mask;
    readonly byte[] brush;
    readonly int brushSize;
    long scratched;

    public MaskStamper(int size, int brushDiameter)
    {
        Size = size;
        Mask = new byte[size * size];
        brushSize = brushDiameter;
        brush = new byte[brushDiameter * brushDiameter];
        float r = brushDiameter / 2f;
        for (int y = 0; y < brushDiameter; y++)
            for (int x = 0; x < brushDiameter; x++)
            {
                float d = MathF.Sqrt((x + 0.5f - r) * (x + 0.5f - r) + (y + 0.5f - r) * (y + 0.5f - r)) / r;
                brush[y * brushDiameter + x] = (byte)(255 * Math.Clamp(1 - d * d, 0, 1));
            }
    }

    /// <summary>Share of the mask scratched, 0..1.</summary>
    public double Progress => scratched / (255.0 * Size * Size);

    public void Clear() { Array.Clear(Mask); scratched = 0; }

    /// <summary>Stamps from one point to the next every quarter of the brush, like a drag between frames.</summary>
    public void StampLine(float x0, float y0, float x1, float y1)
    {
        float len = MathF.Sqrt((x1 - x0) * (x1 - x0) + (y1 - y0) * (y1 - y0));
        int steps = Math.Max(1, (int)MathF.Ceiling(len / (brushSize / 4f)));
        for (int i = 1; i <= steps; i++)
        {
            float t = i / (float)steps;
            Stamp((int)(x0 + (x1 - x0) * t), (int)(y0 + (y1 - y0) * t));
        }
    }

    public void Stamp(int cx, int cy)
    {
        int half = brushSize / 2;
        int x0 = Math.Max(0, cx - half), y0 = Math.Max(0, cy - half);
        int x1 = Math.Min(Size, cx - half + brushSize), y1 = Math.Min(Size, cy - half + brushSize);
        for (int y = y0; y < y1; y++)
        {
            int row = y * Size, brow = (y - (cy - half)) * brushSize - (cx - half);
            for (int x = x0; x < x1; x++)
            {
                byte b = brush[brow + x];
                byte m = Mask[row + x];
                if (b <= m) continue;
                scratched += b - m;
                Mask[row + x] = b;
            }
        }
    }
}
