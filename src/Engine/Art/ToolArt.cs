/*
 * Paints the player's tool pictures and hands them out as cached textures or centred sprites. Both
 * entry points build a key from kind, width and tint and pass the cache a painter, which runs only
 * when that key has no texture yet. The painter draws on one canvas from back to front, each shape
 * blending over the last, so the order of the fills decides what stays visible.
 */
namespace Engine;

/// <summary>The treatment tools the placeholder levels hand the player.</summary>
public enum ToolKind { Tweezer, CottonPad, Brush, CreamTube, Toothbrush }

/// <summary>
/// Tool shapes in portrait textures (width x 2*width), the working end at the bottom so a tool held
/// by the pointer works just below the finger.
/// </summary>
public static class ToolArt
{
    /// <summary>
    /// The key has to hold everything the painter reads; an input left out would return a picture
    /// painted for another value.
    /// </summary>
    public static Texture2D Make(ToolKind kind, int width = 128, Color? tint = null) =>
        ArtCache.Texture(ShapeArt.Key("tool", kind, width, tint ?? Color.clear), () => Paint(kind, width, tint));

    /// <summary>
    /// Shares its texture with Make through the same key. The scale enters only the sprite's key,
    /// so two scales give two sprites over one texture.
    /// </summary>
    public static Sprite Sprite(ToolKind kind, int width = 128, Color? tint = null, float pixelsPerUnit = 100f) =>
        ArtCache.Sprite(ShapeArt.Key("tool", kind, width, tint ?? Color.clear), () => Paint(kind, width, tint), pixelsPerUnit);

    static Texture2D Paint(ToolKind kind, int width, Color? tint)
    {
        // Throws before the cache stores anything. The upper limit of 2048 gives a texture 4096
        // high.
        if (width < 16 || width > 2048) throw new ArgumentOutOfRangeException(nameof(width), $"tool width must be 16..2048 pixels, got {width}");
        var c = new PixelCanvas(width, width * 2, kind.ToString());
        float w = width, h = width * 2f;
        // Turns fractions into pixels, y up. The axes differ in scale: at width 128, (0.5, 0.5) is
        // (64, 128).
        Vector2 P(float x, float y) => new(x * w, y * h);
        switch (kind)
        {
            case ToolKind.Tweezer:
            {
                var steel = tint ?? new Color(0.72f, 0.75f, 0.8f);
                var dark = new Color(steel.r * 0.6f, steel.g * 0.6f, steel.b * 0.62f);
                // Mirrors one arm about the middle. The tips lie 0.05w apart with radius 0.045w
                // each, so they overlap and look closed.
                foreach (float side in new[] { -1f, 1f })
                {
                    var top = P(0.5f + side * 0.06f, 0.96f);
                    var bend = P(0.5f + side * 0.28f, 0.45f);
                    var tip = P(0.5f + side * 0.025f, 0.03f);
                    // The smaller of two distances is their union, so a translucent tint is not
                    // blended twice at the bend.
                    c.Fill(p => MathF.Min(Sdf.Capsule(p, top, bend, w * 0.06f), Sdf.Capsule(p, bend, tip, w * 0.045f)), steel);
                    c.Fill(p => Sdf.Capsule(p, top + new Vector2(side * w * 0.015f, 0), bend + new Vector2(side * w * 0.015f, 0), w * 0.015f), Color.white.WithAlpha(0.6f));
                    c.Fill(p => Sdf.Capsule(p, bend, tip, w * 0.012f), dark);
                }
                c.Fill(p => Sdf.RoundedBox(p, P(0.5f, 0.95f), new Vector2(w * 0.12f, h * 0.03f), w * 0.04f), dark);
                break;
            }
            case ToolKind.CottonPad:
            {
                var centre = P(0.5f, 0.5f);
                // Sized by width alone to stay round, so the pad spans only about 0.27 to 0.73 of
                // the height.
                float r = w * 0.46f;
                c.Fill(p => Sdf.Circle(p, centre, r), tint ?? new Color(0.99f, 0.98f, 0.96f));
                c.Stroke(p => Sdf.Circle(p, centre, r - w * 0.03f), w * 0.025f, new Color(0.85f, 0.84f, 0.82f));
                // Quilted dots, placed by a fixed seed so the pad looks the same every run.
                var rng = new Random(7);
                for (int i = 0; i < 40; i++)
                {
                    // The square root spreads dots evenly over the area instead of crowding the
                    // centre; 0.8 keeps them inside the rim band.
                    float a = (float)(rng.NextDouble() * Math.PI * 2), d = (float)Math.Sqrt(rng.NextDouble()) * r * 0.8f;
                    var dot = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * d;
                    // The rectangle limits the scan to pixels near the dot instead of the whole
                    // canvas.
                    c.Fill(p => Sdf.Circle(p, dot, w * 0.018f), new Color(0.88f, 0.87f, 0.85f), new Rect(dot.X - w * 0.03f, dot.Y - w * 0.03f, w * 0.06f, w * 0.06f));
                }
                break;
            }
            case ToolKind.Brush:
            {
                c.Fill(p => Sdf.Capsule(p, P(0.5f, 0.97f), P(0.5f, 0.45f), w * 0.11f), new Color(0.62f, 0.4f, 0.25f));
                c.Fill(p => Sdf.RoundedBox(p, P(0.5f, 0.4f), new Vector2(w * 0.17f, h * 0.06f), w * 0.03f), new Color(0.78f, 0.78f, 0.82f));
                // The tint is pure up to 0.05 of the height and darkens fully at 0.35, where the
                // bristles meet the metal.
                c.Fill(p => Sdf.Polygon(p, new[] { P(0.33f, 0.35f), P(0.67f, 0.35f), P(0.6f, 0.08f), P(0.5f, 0.02f), P(0.4f, 0.08f) }),
                       p => Color.Lerp(tint ?? new Color(0.95f, 0.6f, 0.7f), new Color(0.35f, 0.25f, 0.25f), Math.Clamp((p.Y / h - 0.05f) / 0.3f, 0, 1)));
                break;
            }
            case ToolKind.CreamTube:
            {
                var body = tint ?? new Color(0.98f, 0.9f, 0.94f);
                c.Fill(p => Sdf.Polygon(p, new[] { P(0.12f, 0.97f), P(0.88f, 0.97f), P(0.72f, 0.25f), P(0.28f, 0.25f) }), body);
                c.Fill(p => Sdf.RoundedBox(p, P(0.5f, 0.95f), new Vector2(w * 0.4f, h * 0.025f), w * 0.02f), new Color(body.r * 0.85f, body.g * 0.85f, body.b * 0.85f));
                c.Fill(p => Sdf.RoundedBox(p, P(0.5f, 0.6f), new Vector2(w * 0.26f, h * 0.08f), w * 0.04f), new Color(0.55f, 0.75f, 0.9f));
                // The cap's top edge, 0.14 + 0.11 = 0.25, meets the bottom of the body.
                c.Fill(p => Sdf.RoundedBox(p, P(0.5f, 0.14f), new Vector2(w * 0.2f, h * 0.11f), w * 0.06f), new Color(0.4f, 0.55f, 0.85f));
                break;
            }
            case ToolKind.Toothbrush:
            {
                var handle = tint ?? new Color(0.35f, 0.65f, 0.95f);
                c.Fill(p => Sdf.Capsule(p, P(0.5f, 0.97f), P(0.5f, 0.3f), w * 0.09f), handle);
                c.Fill(p => Sdf.RoundedBox(p, P(0.5f, 0.17f), new Vector2(w * 0.11f, h * 0.14f), w * 0.06f), handle);
                for (int i = 0; i < 6; i++)
                {
                    // Rows run from 0.06 to 0.27, within the head's 0.03 to 0.31.
                    float y = 0.06f + i * 0.042f;
                    c.Fill(p => Sdf.Capsule(p, P(0.42f, y), P(0.2f, y), w * 0.03f), Color.white);
                }
                c.Stroke(p => Sdf.Capsule(p, P(0.5f, 0.9f), P(0.5f, 0.4f), w * 0.04f), w * 0.015f, Color.white.WithAlpha(0.5f));
                break;
            }
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "no art for this tool");
        }
        return c.Finish();
    }
}
