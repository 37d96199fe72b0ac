namespace Game;

/// <summary>
/// The CPU mask of a scratch surface: one byte per mask pixel (0 shows the surface, 255 hides it) with a
/// running sum, so the scratched fraction costs nothing to read and a stamp costs only its own area.
/// </summary>
public sealed class ScratchMask
{
    public int Width { get; }
    public int Height { get; }
    readonly byte[] values;
    long sum;

    public ScratchMask(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        values = new byte[Width * Height];
    }

    public byte this[int x, int y] => values[y * Width + x];

    public void Fill(byte value)
    {
        Array.Fill(values, value);
        sum = (long)value * values.Length;
    }

    /// <summary>The mean mask value in whole 1/255 steps: exactly 1 when full, exactly 0 when empty.</summary>
    public float Fraction => (float)Math.Round((double)sum / values.Length) / 255f;

    /// <summary>Adds (or subtracts) a value at one pixel, saturating at 0 and 255.</summary>
    public void Apply(int x, int y, int amount)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height || amount == 0) return;
        int i = y * Width + x;
        int old = values[i];
        int next = Math.Clamp(old + amount, 0, 255);
        if (next == old) return;
        values[i] = (byte)next;
        sum += next - old;
    }
}
