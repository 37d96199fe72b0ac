namespace Engine;

/// <summary>
/// Paints into a texture with alpha blending ("over"), shape by shape. Coordinates are pixels with
/// y up from the bottom row, pixel centres at +0.5. Call <see cref="Finish"/> to get the texture applied.
/// </summary>
public sealed class PixelCanvas
{
    public Texture2D Texture { get; }
    public int Width => Texture.width;
    public int Height => Texture.height;

    public PixelCanvas(int width, int height, string name) { Texture = new Texture2D(width, height, name); }

    /// <summary>A canvas over a texture of its own (one painted on need paints through this).</summary>
    public PixelCanvas(Texture2D target) { Texture = target; }

    /// <summary>Blends a colour over a pixel with an extra coverage factor (0..1).</summary>
    public void Blend(int x, int y, Color c, float coverage = 1f)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height) return;
        float a = Math.Clamp(c.a * coverage, 0, 1);
        if (a <= 0) return;
        var px = Texture.Pixels;
        int i = (y * Width + x) * 4;
        float da = px[i + 3] / 255f;
        float oa = a + da * (1 - a);
        if (oa <= 0) return;
        for (int k = 0; k < 3; k++)
        {
            float src = k == 0 ? c.r : k == 1 ? c.g : c.b;
            float dst = px[i + k] / 255f;
            px[i + k] = ToByte((src * a + dst * da * (1 - a)) / oa);
        }
        px[i + 3] = ToByte(oa);
    }

    static byte ToByte(float v) => (byte)Math.Round(Math.Clamp(v, 0, 1) * 255);

    /// <summary>Fills where <paramref name="distance"/> is negative, with a soft one-pixel edge; the colour may vary by point.</summary>
    public void Fill(Func<Vector2, float> distance, Func<Vector2, Color> color, Rect? area = null)
    {
        var (x0, y0, x1, y1) = Span(area);
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float cover = Math.Clamp(0.5f - distance(p), 0, 1);
                if (cover > 0) Blend(x, y, color(p), cover);
            }
    }

    public void Fill(Func<Vector2, float> distance, Color color, Rect? area = null) => Fill(distance, _ => color, area);

    /// <summary>Draws the edge of a shape as a band <paramref name="width"/> pixels wide, centred on it.</summary>
    public void Stroke(Func<Vector2, float> distance, float width, Color color, Rect? area = null) =>
        Fill(p => MathF.Abs(distance(p)) - width / 2f, color, area);

    /// <summary>Every pixel through a colour function (gradients, backgrounds).</summary>
    public void Paint(Func<Vector2, Color> color) => Fill(_ => -1f, color);

    (int, int, int, int) Span(Rect? area)
    {
        if (area is not { } r) return (0, 0, Width, Height);
        return (Math.Max(0, (int)MathF.Floor(r.xMin) - 1), Math.Max(0, (int)MathF.Floor(r.yMin) - 1),
                Math.Min(Width, (int)MathF.Ceiling(r.xMax) + 1), Math.Min(Height, (int)MathF.Ceiling(r.yMax) + 1));
    }

    public Texture2D Finish() { Texture.Apply(); return Texture; }
}
