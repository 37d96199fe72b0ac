namespace Game;

/// <summary>
/// The CPU mask of a scratch surface: one byte per mask pixel (0 shows the surface, 255 hides it) with a
/// running sum, so reading the scratched fraction costs nothing and a stamp costs only its own area.
/// It mirrors itself into the alpha of <see cref="Texture"/>, which the window draws the surface through;
/// <see cref="Upload"/> marks the texture changed once per frame at most, and only when it did change.
/// </summary>
public sealed class ScratchMask
{
    public int Width { get; }
    public int Height { get; }
    public Texture2D Texture { get; }
    readonly byte[] values;
    long sum;
    bool textureDirty;

    /// <summary>Bumped by every change; the progress meter measures when it moved.</summary>
    public int Version { get; private set; }

    public ScratchMask(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        values = new byte[Width * Height];
        Texture = new Texture2D(Width, Height, "ScratchMask");
        var px = Texture.Pixels;
        for (int i = 0; i < px.Length; i += 4) { px[i] = 255; px[i + 1] = 255; px[i + 2] = 255; px[i + 3] = 0; }
        Texture.Apply();
    }

    public byte this[int x, int y] => values[y * Width + x];

    public void Fill(byte value)
    {
        Array.Fill(values, value);
        sum = (long)value * values.Length;
        var px = Texture.Pixels;
        for (int i = 3; i < px.Length; i += 4) px[i] = value;
        Changed();
    }

    /// <summary>The mean mask value in whole 1/255 steps: exactly 1 when full, exactly 0 when empty.</summary>
    public float Fraction => (float)Math.Round((double)sum / values.Length) / 255f;

    /// <summary>The exact scratched share, for checks that need more than 1/255 steps.</summary>
    public double ExactFraction => (double)sum / (255.0 * values.Length);

    /// <summary>Adds (or with a negative amount subtracts) at one pixel, saturating at 0 and 255.</summary>
    public void Apply(int x, int y, int amount)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height || amount == 0) return;
        int i = y * Width + x;
        int old = values[i];
        int next = Math.Clamp(old + amount, 0, 255);
        if (next == old) return;
        values[i] = (byte)next;
        Texture.Pixels[i * 4 + 3] = (byte)next;
        sum += next - old;
        Changed();
    }

    void Changed()
    {
        Version++;
        textureDirty = true;
    }

    /// <summary>Tells the window the mask changed (once per frame, only after a change).</summary>
    public bool Upload()
    {
        if (!textureDirty) return false;
        textureDirty = false;
        Texture.Apply();
        return true;
    }
}
