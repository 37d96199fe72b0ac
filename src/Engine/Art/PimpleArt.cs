namespace Engine;

/// <summary>A pimple: a red, swollen bump fading into the skin, with a white head and a small shine.</summary>
public static class PimpleArt
{
    public static Texture2D Make(int size = 96, bool popped = false) =>
        ArtCache.Texture(ShapeArt.Key("pimple", size, popped), () => Paint(size, popped));

    public static Sprite Sprite(int size = 96, bool popped = false, float pixelsPerUnit = 100f) =>
        ArtCache.Sprite(ShapeArt.Key("pimple", size, popped), () => Paint(size, popped), pixelsPerUnit);

    static Texture2D Paint(int size, bool popped)
    {
        if (size < 8 || size > 2048) throw new ArgumentOutOfRangeException(nameof(size), $"pimple size must be 8..2048 pixels, got {size}");
        var c = new PixelCanvas(size, size, popped ? "pimple popped" : "pimple");
        var centre = new Vector2(size / 2f);
        float r = size / 2f - 0.5f;
        // Redness falls off to nothing at the rim so it sits on any skin.
        c.Paint(p =>
        {
            float d = Vector2.Distance(p, centre) / r;
            float a = Math.Clamp(1 - d, 0, 1);
            return new Color(0.86f, 0.25f, 0.24f, a * a * (3 - 2 * a) * 0.9f);
        });
        c.Fill(p => Sdf.Circle(p, centre, r * 0.42f), new Color(0.8f, 0.2f, 0.2f));
        if (popped)
        {
            c.Fill(p => Sdf.Circle(p, centre, r * 0.16f), new Color(0.55f, 0.08f, 0.1f));
            return c.Finish();
        }
        c.Fill(p => Sdf.Circle(p, centre + new Vector2(0, r * 0.04f), r * 0.24f), new Color(0.98f, 0.96f, 0.86f));
        c.Fill(p => Sdf.Circle(p, centre + new Vector2(-r * 0.08f, r * 0.12f), r * 0.07f), Color.white);
        return c.Finish();
    }
}
