namespace Content.Levels;

/// <summary>
/// The plain shapes every scene shares (rounded panels, discs, the padlock, the coin, the check, markers of the
/// before/after view) and the sprite cache the scenes' own art uses. Painted once per process: the same call
/// paints the same pixels in every build of a scene (the engine's own cache starts empty with each world).
/// </summary>
public static class KitArt
{
    static readonly Dictionary<string, Sprite> painted = new(StringComparer.Ordinal);

    /// <summary>The sprite painted under <paramref name="key"/>, painted on first use. Keys are shared by every scene: prefix yours.</summary>
    public static Sprite Cached(string key, Func<Sprite> paint)
    {
        // Art made at another detail (a window of another size) is other art.
        if (ArtDetail.Scale != 1f) key = $"{key}@{ArtDetail.Scale}";
        lock (painted)
        {
            if (!painted.TryGetValue(key, out var sprite))
            {
                painted[key] = sprite = paint();
                // Painted once: the window need not keep a CPU copy beside the GPU one.
                sprite.texture.IsStatic = true;
            }
            return sprite;
        }
    }

    static Sprite CachedTexture(string key, Func<Texture2D> paint) => Cached(key, () => Sprite.Create(paint(), 100f, key));

    public static readonly Color Pink = new(0.93f, 0.38f, 0.56f);
    public static readonly Color Dark = new(0.25f, 0.18f, 0.24f);
    public static readonly Color SkipBlue = new(0.35f, 0.60f, 0.95f);

    /// <summary>A white rounded rectangle; tint it with the image colour.</summary>
    public static Sprite Rounded => CachedTexture("kit/rounded", () => ShapeArt.RoundedRect(128, 128, 28, Color.white));

    /// <summary>A white rounded rectangle made for this size, so its corners stay round when drawn at it.</summary>
    public static Sprite RoundedFor(Vector2 size, float radius = 28f)
    {
        // Half resolution keeps the textures small; the stretch is the same on both axes.
        int w = Math.Max(4, (int)(size.X / 2)), h = Math.Max(4, (int)(size.Y / 2));
        float r = Math.Min(radius / 2, Math.Min(w, h) / 2f);
        return CachedTexture($"kit/rounded/{w}x{h}/{r}", () => ShapeArt.RoundedRect(w, h, r, Color.white));
    }

    /// <summary>
    /// A white rounded rectangle for a sliced image: its corners keep <paramref name="radius"/> at any size, and one
    /// small texture serves every panel with that radius.
    /// </summary>
    public static Sprite RoundedSliced(float radius = 28f) => Cached($"kit/rounded-sliced/{radius}", () =>
    {
        float detail = ArtDetail.Scale;
        // The corner texels (the arc, from the shape's half-texel inset and its soft edge), and two plain ones
        // between them that the middle stretches.
        int corner = (int)MathF.Ceiling(radius * detail + 1f);
        int side = 2 * corner + 2;
        var texture = ShapeArt.RoundedRect(side, side, radius * detail, Color.white);
        texture.Detail = detail;
        return new Sprite(texture, new Rect(0, 0, side, side), new Vector2(0.5f, 0.5f), 100f * detail, "rounded sliced", new Vector4(corner));
    });

    /// <summary>
    /// A white disc with a clear margin: a disc painted to the texture's edge gets flat sides when the texture is
    /// stretched, as the clamped border pixels smear outwards.
    /// </summary>
    public static Sprite Circle => CachedTexture("kit/circle", () =>
    {
        // Drawn only in the UI, at the size of its rectangle: the texture's size is only its sharpness.
        float detail = ArtDetail.Scale;
        int size = (int)(256 * detail);
        var c = new PixelCanvas(size, size, "kit circle");
        c.Fill(p => Sdf.Circle(p, new Vector2(size / 2f), size / 2f - 4f * detail), Color.white);
        var t = c.Finish();
        t.Detail = detail;
        return t;
    });

    /// <summary>A white ring (the pulsing hint over a target).</summary>
    public static Sprite Ring => Cached("kit/ring", () => new LevelPainter(96, 96, "kit ring").Ring(48, 48, 44, 7, new Color(1f, 1f, 1f, 0.95f)).ToSprite());

    /// <summary>A white square to tint and stretch (the dim cover, bar tracks, dividers).</summary>
    public static Sprite Square => Cached("kit/square", () => new LevelPainter(8, 8, "kit square").RoundRect(0, 0, 8, 8, 0, Color.white).ToSprite());

    /// <summary>A white vertical gradient, lighter at the top, for backgrounds.</summary>
    public static Sprite Soft => CachedTexture("kit/soft", () => ShapeArt.LinearGradient(8, 128, new Color(0.75f, 0.75f, 0.75f), Color.white));

    public static Sprite Coin => Cached("kit/coin", () =>
        new LevelPainter(64, 64, "kit coin").Circle(32, 32, 30, new Color(0.85f, 0.62f, 0.05f)).Circle(32, 32, 24, new Color(1f, 0.82f, 0.15f))
            .Line(32, 18, 32, 46, 6, new Color(0.85f, 0.62f, 0.05f)).ToSprite());

    public static Sprite Check => Cached("kit/check", () =>
        new LevelPainter(64, 64, "kit check").Line(14, 32, 27, 18, 9, new Color(0.1f, 0.6f, 0.3f)).Line(27, 18, 50, 46, 9, new Color(0.1f, 0.6f, 0.3f)).ToSprite());

    /// <summary>A four-point sparkle (end-view particles).</summary>
    public static Sprite Sparkle => Cached("kit/sparkle", () =>
    {
        var glow = new Color(1f, 1f, 0.85f, 0.9f);
        return new LevelPainter(64, 64, "kit sparkle").Line(32, 6, 32, 58, 6, glow).Line(6, 32, 58, 32, 6, glow).Circle(32, 32, 8, Color.white).ToSprite();
    });

    /// <summary>The window through which the before/after view shows the character as it was (5.4 x 10 world units).</summary>
    public static Sprite HalfMask => Cached("kit/halfmask", () => new LevelPainter(54, 100, "kit halfmask").RoundRect(0, 0, 54, 100, 0, Color.white).ToSprite(10f));

    /// <summary>A frame that shows nothing: a blemish that is gone.</summary>
    public static Sprite Nothing => Cached("kit/nothing", () => new LevelPainter(4, 4, "kit nothing").ToSprite());

    /// <summary>A white padlock (shackle over a body with a keyhole); tint it with the image colour.</summary>
    public static Sprite Padlock => CachedTexture("kit/padlock", () =>
    {
        const int w = 96, h = 112;
        var c = new PixelCanvas(w, h, "kit padlock");
        // The shackle: the upper half of a ring, with straight legs down into the body.
        float ring(Vector2 p) => MathF.Abs(Sdf.Circle(p, new Vector2(48, 72), 26)) - 7;
        c.Fill(p => p.Y >= 72 ? ring(p) : MathF.Min(Sdf.Capsule(p, new Vector2(22, 72), new Vector2(22, 50), 7), Sdf.Capsule(p, new Vector2(74, 72), new Vector2(74, 50), 7)), Color.white);
        c.Fill(p => Sdf.RoundedBox(p, new Vector2(48, 30), new Vector2(42, 28), 10), Color.white);
        // The keyhole is cut out, so the tile shows through.
        var pixels = c.Texture;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float hole = MathF.Min(Sdf.Circle(p, new Vector2(48, 36), 8), Sdf.Capsule(p, new Vector2(48, 34), new Vector2(48, 18), 4));
                if (hole < 0) pixels.SetPixel(x, y, Color.clear);
            }
        return c.Finish();
    });
}
